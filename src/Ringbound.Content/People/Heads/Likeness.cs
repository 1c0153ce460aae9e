namespace Ringbound.Content;

/// <summary>Everything that tells one human face from another.</summary>
internal sealed record Likeness(Color Skin, Jawline Jaw, Hairdo Hair, Color HairColor)
{
    public Gaze Gaze { get; init; } = Gaze.Keen;
    public Brow Brow { get; init; } = Brow.Fierce;
    public Nose Nose { get; init; }
    public Mouth Mouth { get; init; }
    public Beard Beard { get; init; }
    public Mark Mark { get; init; }
    public Headwear Headwear { get; init; }
    public Implant Implant { get; init; }
    public Color Iris { get; init; } = 0x6B3D22;

    /// <summary>The colour of his headwear, mouthguard and paint.</summary>
    public Color Accent { get; init; } = Palette.Red;

    /// <summary>The colour of his implant's lights.</summary>
    public Color Light { get; init; } = 0x39E1FF;

    public bool IsWeathered { get; init; }

    /// <summary>Brows and beard stay natural under dyed hair.</summary>
    public Color Whiskers { get; init; } = HairColor;

    public Color Shadow => Skin * 0xD9B4B4;

    public Color Crease => (Skin * 0x6E4048).Mix(Palette.Ink, 0.25f);
}
