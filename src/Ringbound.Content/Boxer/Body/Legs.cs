/*
 * Paints the bare skin of a leg as static pictures, each in coordinates measured from the bone
 * that carries it. Costume picks and tints them while a leg slot holds skin rather than alloy.
 * Puppet then hangs them back to front.
 */
namespace Ringbound.Content;

/// <summary>Bare legs, hanging from their joints with the knee to the right.</summary>
internal static class Legs
{
    /// <summary>
    /// The bounds run from x -28 to 30 and y 8 to 88, and Layer clips to them, so a larger outline
    /// needs a larger rect.
    /// </summary>
    public static readonly Piece Thigh = Piece.Of(new Rect(-28, 8, 58, 80), p =>
        p.Flesh(Svg("M-22 12 C-27 32 -24 50 -16 64 C-16 78 -7 84 1 84 C11 84 17 76 17 65 C27 54 28 32 22 12Z"), () =>
        {
            p.SkinShadows("M-28 10 H28 V46 Q6 44 -5 48 Q-10 62 -4 86 H-28Z");
            p.Muscles(2.2f, 1, 46, 0, 58, 9, 61, -11, 46, -11, 54, -6, 61);
        }));

    public static readonly Piece Shin = Piece.Of(new Rect(-28, -12, 50, 86), p => p.Feathered(8, -4, () =>
        p.Flesh(Svg("M-14 -10 V2 C-27 12 -25 30 -15 44 Q-11 54 -11 70 H11 C10 50 14 30 14 16 C18 8 17 0 16 -10Z"), () =>
        {
            p.SkinShadows("M-28 -10 H-6 Q-16 16 -10 28 Q-3 40 -3 72 H-28Z M15 10 Q8 16 2 11 Q6 20 15 18Z");
            p.Muscles(2, -5, 14, -1, 28, -9, 39, 3, 9, 8, 15, 14, 12);
        })));

    public static readonly Piece ShinSheen = Piece.Of(new Rect(0, -8, 16, 44), p => p.Sheen(4, 9, -6, 14, 0, 10, 7, 8, 20, 9, 27, 7, 35));

    /// <summary>
    /// Shown only when the player's foot frame is 0 or less, beneath the footwear piece.
    /// </summary>
    public static readonly Piece Foot = Piece.Of(new Rect(-20, -10, 70, 34), p =>
        p.Flesh(Svg("M-11 -7 H11 C16 2 28 6 38 8 C48 9 48 20 40 20 H-9 C-19 20 -16 8 -11 -7Z"), () =>
        {
            p.SkinShadows("M-20 -8 H-6 Q-12 12 0 15 H50 V24 H-20Z");
            p.Muscles(2, 33, 12, 39, 13, 39, 20, 28, 14, 33, 15, 33, 20);
        }));
}
