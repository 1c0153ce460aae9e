namespace Ringbound.Content;

/// <summary>Every country's flag in one image, in the order of a list of codes. tools/build-flags.sh writes both.</summary>
internal static class FlagAtlas
{
    const int Columns = 16;
    const int CellWidth = 96;
    const int CellHeight = 72;

    static readonly Lazy<Dictionary<string, int>> Cells = new(ReadCodes);
    static readonly Lazy<SKImage> Pixels = new(Decode);

    public static int? CellOf(string country) => Cells.Value.TryGetValue(country, out var cell) ? cell : null;

    public static void Draw(SKCanvas canvas, int cell, SKRect box)
    {
        // Cut out first, so that smoothing cannot bleed in from the neighbours.
        using var flag = Pixels.Value.Subset(SKRectI.Create(cell % Columns * CellWidth, cell / Columns * CellHeight, CellWidth, CellHeight));
        canvas.DrawImage(flag, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static Dictionary<string, int> ReadCodes()
    {
        using var reader = new StreamReader(Resources.Open("flags.codes"));
        return reader.ReadToEnd().Split().Where(code => code != "").Index().ToDictionary(entry => entry.Item, entry => entry.Index);
    }

    static SKImage Decode()
    {
        using var stream = Resources.Open("flags.png");
        using var bitmap = SKBitmap.Decode(stream);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
