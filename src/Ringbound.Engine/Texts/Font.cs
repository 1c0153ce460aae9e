using System.Collections.Concurrent;
using SkiaSharp;

namespace Ringbound.Engine;

public sealed class Font(Func<Stream> open)
{
    const float MeasuringSize = 100;

    readonly ConcurrentDictionary<int, float> advances = [];
    readonly Lazy<SKTypeface> typeface = new(() =>
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });

    /// <summary>Unhinted, so that a text is as wide at every window size as it was measured.</summary>
    public SKFont AtSize(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool CanDraw(string text) => typeface.Value.ContainsGlyphs(text);

    public float Width(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += advances.GetOrAdd(rune.Value, static (codePoint, font) => font.Advance(codePoint), this);
        return width * size;
    }

    float Advance(int codePoint)
    {
        using var font = AtSize(MeasuringSize);
        return font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }
}
