namespace Ringbound.Content;

public static class Palette
{
    public static readonly Color Ink = 0x1B1626;
    public static readonly Color Panel = 0x262B45;
    public static readonly Color Card = 0x343B5E;
    public static readonly Color Paper = 0xFFF6E5;
    public static readonly Color Muted = 0xB4BBDC;
    public static readonly Color Gold = 0xFFC53D;
    public static readonly Color Red = 0xE5484D;
    public static readonly Color Blue = 0x3E8BFF;
    public static readonly Color Green = 0x3DBE6C;
    public static readonly Color Orange = 0xF08A24;

    static readonly Color Dusk = 0x2A1650;
    static readonly Color Sunlight = 0xFFFBEA;

    extension(Color color)
    {
        /// <summary>The colour in shadow, which is cool rather than grey.</summary>
        public Color Shaded(float amount = 0.25f) => color.Mix(Dusk, amount);

        /// <summary>The colour in the light, which is warm rather than white.</summary>
        public Color Lit(float amount = 0.3f) => color.Mix(Sunlight, amount);
    }
}
