/*
 * Holds colours as unclamped floats, so tints can be multiplied and mixed freely, and clamps them
 * only on conversion to Skia's colour.
 */
using SkiaSharp;

namespace Ringbound.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1. A literal such as <c>0xFFC53D</c> converts to it.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    public static Color FromBytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// 0xFFC53D gives 255, 197 and 61; bits above the lowest 24 are ignored and opacity is 1.
    /// </summary>
    public static implicit operator Color(int rgb) => FromBytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static implicit operator SKColor(Color c) => (SKColor)new SKColorF(c.R, c.G, c.B, c.A).Clamp();

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Opacity stays this colour's own; the other's is ignored.
    /// </summary>
    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), A);
}
