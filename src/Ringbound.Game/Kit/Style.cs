namespace Ringbound.Game.Kit;

/// <summary>The game's texts and buttons. Vary one with <c>Style.Body.Left.Sized(16)</c>.</summary>
public static class Style
{
    /// <summary>Outlined: panel titles, and anything large that lies over the scene.</summary>
    public static readonly TextStyle Title = new(Fonts.ExtraBold, 30, Color.White) { Outline = 0.11f, OutlineColor = Palette.Ink };

    /// <summary>Outlined: captions and amounts over the scene or on colour.</summary>
    public static readonly TextStyle Label = Title with { Size = 20, Outline = 0.12f, LineSpacing = 1.15f };

    public static readonly TextStyle Heading = new(Fonts.ExtraBold, 22, Palette.Paper);
    public static readonly TextStyle Body = new(Fonts.SemiBold, 18, Palette.Paper) { LineSpacing = 1.35f };
    public static readonly TextStyle Note = new(Fonts.SemiBold, 15, Palette.Muted);

    /// <summary>Possible, or chosen.</summary>
    public static readonly ButtonStyle Green = Colored(Palette.Green);

    /// <summary>Not possible, or not chosen.</summary>
    public static readonly ButtonStyle Orange = Colored(Palette.Orange);

    public static readonly ButtonStyle Blue = Colored(Palette.Blue);
    public static readonly ButtonStyle Red = Colored(Palette.Red);
    public static readonly ButtonStyle Gold = Colored(Palette.Gold);
    public static readonly ButtonStyle Slate = Colored(0x4A5386);

    /// <summary>No face of its own: an area, or only its content.</summary>
    public static readonly ButtonStyle Bare = new(null, Label);

    public static ButtonStyle GreenIf(bool possible) => possible ? Green : Orange;

    static ButtonStyle Colored(Color color) => new(Frames.Button[color], Label);
}
