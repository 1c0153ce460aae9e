/*
 * Draws the pictures from which a Spectator is put together: trousers, shirt, and head with hands.
 * Piece turns drawing code that uses coordinates around the seat into a picture the size of a box,
 * and Spectator places that picture at the same box, so the pieces meet again. PaintShirt and
 * PaintSkin both look up Outfits by the shirt's number, which keeps the hands at the ends of the
 * sleeves. Shirts and skins are keyed by number, the trousers are a single picture.
 */
namespace Ringbound.Content;

/// <summary>The pieces of a spectator, drawn around the seat. Clothes are white, to take a tint.</summary>
internal static class SpectatorArt
{
    /// <summary>
    /// The boxes stand above Pants because static fields are initialised in textual order and Pants
    /// reads its box at once. A box must hold all that its piece draws: the lowest hand, at -16,
    /// reaches -9, and SkinBox ends at -80 + 72 = -8.
    /// </summary>
    public static readonly Rect PantsBox = new(-20, -8, 40, 38);
    public static readonly Rect ShirtBox = new(-32, -54, 64, 58);
    public static readonly Rect SkinBox = new(-36, -80, 72, 72);

    public static readonly Picture Pants = Piece(PantsBox, p =>
    {
        p.Flat(Ellipse(-10, 24, 8, 4).Plus(Ellipse(10, 24, 8, 4)), 0x686078, 2);
        p.Prop(Svg("M-14-6H14Q20 2 16 10L15 22H4L2 7H-2L-4 22H-15L-16 10Q-20 2-14-6Z"), Color.White);
    });

    public static readonly PictureSet<int> Shirt = new(shirt => Piece(ShirtBox, p => PaintShirt(p, shirt)));

    /// <summary>One picture, so that the hands have the head's skin and the shirt's pose.</summary>
    public static readonly PictureSet<(int Head, int Shirt)> HeadAndHands = new(key => Piece(SkinBox, p => PaintSkin(p, key.Head, key.Shirt)));

    /// <summary>
    /// Indexed by shirt, so the number of entries must match Spectator.Shirts. Sleeves are centre
    /// lines, thickened later, and Left and Right are where the hands go: in the first outfit the
    /// left sleeve ends at (-26, -48) and its hand sits just above, at (-27, -55).
    /// </summary>
    static readonly (string Sleeves, string Print, Vector2 Left, Vector2 Right)[] Outfits =
    [
        ("M-12-31L-24-37L-26-48M12-31L24-37L26-48", "M0-29l3 6 6 1-4 4 1 7-6-3-6 3 1-7-4-4 6-1Z", new(-27, -55), new(27, -55)),
        ("M-12-31L-20-18L-15-13M12-31L23-38L25-48", "M-16-27h32v5h-32ZM-16-17h32v5h-32ZM-16-7h32v4h-32Z", new(-11, -16), new(25, -56)),
        ("M-12-31L-21-17L-10-21M12-31L21-17L10-21", "M-9-38L0-26L9-38ZM-1-26h2V2h-2Z", new(-4, -25), new(4, -26)),
        ("M-12-31L-23-38L-24-48M12-31L22-20L19-22", "M-9-13H9L12-3H-12ZM-12-38Q0-22 12-38Z", new(-24, -56), new(18, -29)),
        ("M-12-31L-24-23L-21-34M12-31L24-23L21-34", "M-9-38h5V2h-5ZM4-38h5V2h-5Z", new(-19, -42), new(19, -42)),
    ];

    /// <summary>
    /// Indexed by head, so the number of entries must match Spectator.Heads. Hairdos are drawn
    /// around the middle of the face, not around the seat.
    /// </summary>
    static readonly (Color Skin, Color Hair, string Hairdo)[] People =
    [
        (0xFFCBA9, 0x342838, "M-15 0C-20-22 20-22 15 0L11-7Q0-4-6-9L-12-5Z"),
        (0x9C7050, 0x282030, "M-14 4C-28-4-18-24 0-22C18-24 28-4 14 4Q12-8 0-8T-14 4Z"),
        (0xFFE0CC, 0xF0C458, "M-17 16C-24-26 24-26 17 16L11 15Q14-2 4-9Q-2-3-12-3L-11 15Z"),
        (0xE9AD86, 0xD84848, "M-15-4C-16-22 14-22 15-7L24-5Q24-1 14-3Z"),
        (0xFFDDC6, 0xD0D0DC, "M-16 4Q-18-8-11-10L-11 2ZM16 4Q18-8 11-10L11 2ZM-7 7Q0 1 7 7Z"),
        (0xCB9068, 0x583424, "M-15 2C-18-12-10-16-6-16C-10-26 10-26 6-16C10-16 18-12 15 2Q8-4 0-10Q-8-4-15 2Z"),
        (0xFFCBA9, 0xD87030, "M-15 0L-18-13L-11-12L-9-21L-2-16L4-23L8-15L17-17L15 0L10-8H-10Z"),
        (0x80604C, 0x48A078, "M-15-3C-16-16-8-18-3-18C-6-25 6-25 3-18C8-18 16-16 15-3Q0-8-15-3Z"),
        (0xE9AD86, 0x48302C, "M-14-2C-17-21 17-21 14-2Q10-10 0-9T-14-2ZM-14 3Q-14 19 0 19T14 3Q10 9 6 11Q0 15-6 11Q-10 9-14 3Z"),
        (0xFFDDC6, 0x40386C, "M-17 10C-22-25 22-25 17 10H11V-5H-11V10Z"),
    ];

    static Picture Piece(Rect box, Action<Painter> paint) => Painter.Picture(box.Width, box.Height, p =>
    {
        // Moves the seat's origin into the picture: for PantsBox, (0, 0) lands at (20, 8). The
        // haze is then drawn with SrcATop, which keeps the alpha already there, so the empty
        // surroundings stay transparent.
        p.At(-box.X, -box.Y, () => paint(p));
        // Haze softens the outlines, which a tint can only darken.
        p.Canvas.DrawColor(Palette.Muted.WithAlpha(0.24f), SKBlendMode.SrcATop);
    });

    static void PaintShirt(Painter p, int shirt)
    {
        p.Prop(Svg(Outfits[shirt].Sleeves).Thick(9), 0xE4E4EC);
        p.Prop(Svg("M-15-30Q-14-38 0-38T15-30L14 0Q0 4-14 0Z"), Color.White, () => p.Fill(Svg(Outfits[shirt].Print), SetPainting.Shadow(0.3f)));
    }

    static void PaintSkin(Painter p, int head, int shirt)
    {
        var (skin, hair, hairdo) = People[head];
        p.At(0, -52, () =>
        {
            p.Prop(Svg("M-14-2C-14-20 14-20 14-2C14 22-14 22-14-2Z"), skin);
            p.Fill(Ellipse(-5, 1, 1.7f, 2.3f).Plus(Ellipse(5, 1, 1.7f, 2.3f)), Palette.Ink);
            // The mouth goes by the shirt, so that the face suits the pose of the arms.
            p.Fill(shirt % 2 == 0 ? Svg("M-5 7H5Q4 13 0 13T-5 7Z") : Ellipse(0, 9, 3, 3.5f), 0x70283C);
            p.Flat(Svg(hairdo), hair, 1.5f);
        });
        foreach (var hand in (Vector2[])[Outfits[shirt].Left, Outfits[shirt].Right])
            p.Flat(Box(hand.X - 5.5f, hand.Y - 5, 11, 12, 5), skin, 1.8f);
    }
}
