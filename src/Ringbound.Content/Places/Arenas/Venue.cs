namespace Ringbound.Content;

/// <summary>A stage's two pictures, between which the crowd sits.</summary>
internal sealed class Venue(Action<Painter> paintHall, BoxingRing ring)
{
    public static readonly Venue[] ByStage =
    [
        new(SchoolHall.Paint, new(Canvas: 0xB8B49C, Apron: 0x3C6C58, Trim: 0xF0E4C0, Rope: 0xCCB488, Emblems.Glove, "AMATEUR BOXING")),
        new(TelevisedArena.Paint, new(Canvas: 0x5484C8, Apron: 0x1E2850, Trim: 0xF0F0F8, Rope: 0xC4C8DC, () => Star(0, 2, 32, 14), "PRO FIGHT NIGHT")),
        new(WorldStadium.Paint, new(Canvas: 0xB4C0D0, Apron: 0x14606C, Trim: 0xFFE08C, Rope: 0x58B8C0, Emblems.Cup, "WORLD CHAMPIONSHIP")),
        new(HallOfFame.Paint, new(Canvas: 0x983444, Apron: 0x38202C, Trim: 0xFFC53D, Rope: 0xE0A838, Emblems.Crown, "HALL OF LEGENDS")),
        new(Laboratory.Paint, new(Canvas: 0x384874, Apron: 0x161A34, Trim: 0x48F0E8, Rope: 0xD850D0, Emblems.Bolt, "COMBAT LAB") { Glows = true }),
    ];

    public Picture Hall { get; } = Painter.Picture(Screen.Width, Screen.Height, p =>
    {
        paintHall(p);
        ring.PaintDeck(p);
        p.Vignette(0.5f);
    });

    public Picture Ropes { get; } = Painter.Picture(BoxingRing.RopeStrip.Width, BoxingRing.RopeStrip.Height, p =>
        p.At(-BoxingRing.RopeStrip.X, -BoxingRing.RopeStrip.Y, () => ring.PaintRopes(p)));
}
