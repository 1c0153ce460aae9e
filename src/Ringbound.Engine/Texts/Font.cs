using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Ringbound.Engine;

/// <summary>One of the game's fonts. What it lacks, such as a Hanja, is drawn in the first of the system's fonts that has it.</summary>
/// <param name="open">
/// The font file. A read-only stream over unmanaged memory, as a resource built into an assembly is, is read where it lies
/// and must stay there for as long as the game runs.
/// </param>
public sealed class Font(Func<Stream> open)
{
    const float MeasuringSize = 100;

    readonly ConcurrentDictionary<int, float> advances = [];
    readonly ConcurrentDictionary<int, SKTypeface?> standIns = [];
    readonly Lazy<SKTypeface> typeface = new(() => Load(open()));

    /// <summary>Reads the font file now, on another thread, so that the first text measured need not wait for it.</summary>
    public Task LoadAhead() => Task.Run(() => typeface.Value);

    /// <summary>Unhinted, so that a text is as wide at every window size as it was measured.</summary>
    public SKFont AtSize(float size) => AtSize(size, typeface.Value);

    /// <summary>Whether the game's own font has every character, as the game's own texts must.</summary>
    public bool CanDraw(string text) => typeface.Value.ContainsGlyphs(text);

    /// <summary>Whether the character can be drawn at all, in this font or a stand-in.</summary>
    public bool CanShow(Rune rune) => FaceOf(rune.Value) is not null;

    public float Width(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += advances.GetOrAdd(rune.Value, static (codePoint, font) => font.Advance(codePoint), this);
        return width * size;
    }

    /// <summary>Draws one line from its baseline's left end, each run of characters in the face that has them.</summary>
    public void Draw(SKCanvas canvas, string text, float x, float baseline, float size, SKPaint paint)
    {
        var start = 0;
        while (start < text.Length)
        {
            var face = FaceOrOwn(text, start);
            var end = start;
            while (end < text.Length && FaceOrOwn(text, end) == face)
                end += Rune.TryGetRuneAt(text, end, out var rune) ? rune.Utf16SequenceLength : 1;
            using var font = AtSize(size, face);
            canvas.DrawText(text[start..end], x, baseline, font, paint);
            x += Width(text.AsSpan(start, end - start), size);
            start = end;
        }
    }

    static unsafe SKTypeface Load(Stream stream)
    {
        using (stream)
        {
            // A font built into the game lies in memory with the game's own code for as long as it runs: read there, it is
            // not held twice.
            if (stream is UnmanagedMemoryStream { CanWrite: false } builtIn)
            {
                using var view = SKData.Create((nint)builtIn.PositionPointer, (int)(builtIn.Length - builtIn.Position));
                return SKTypeface.FromData(view);
            }
            using var data = SKData.Create(stream);
            return SKTypeface.FromData(data);
        }
    }

    static SKFont AtSize(float size, SKTypeface face) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    SKTypeface FaceOrOwn(string text, int index) =>
        (Rune.TryGetRuneAt(text, index, out var rune) ? FaceOf(rune.Value) : null) ?? typeface.Value;

    SKTypeface? FaceOf(int codePoint)
    {
        var own = typeface.Value;
        if (own.ContainsGlyph(codePoint))
            return own;
        return standIns.GetOrAdd(codePoint, static (codePoint, own) => StandIn(codePoint, own.FontStyle), own);
    }

    // Where the system cannot say which of its fonts has a character, as on Linux without fontconfig, each is asked.
    static SKTypeface? StandIn(int codePoint, SKFontStyle style)
    {
        var fonts = SKFontManager.Default;
        if (fonts.MatchCharacter(null, style, null, codePoint) is { } matched && matched.ContainsGlyph(codePoint))
            return matched;
        foreach (var family in fonts.FontFamilies)
        {
            var face = fonts.MatchFamily(family, style);
            if (face?.ContainsGlyph(codePoint) == true)
                return face;
            face?.Dispose();
        }
        return null;
    }

    float Advance(int codePoint)
    {
        using var font = AtSize(MeasuringSize, FaceOf(codePoint) ?? typeface.Value);
        return font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }
}
