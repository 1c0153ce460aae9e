/*
 * Takes each catalogue shot whose name starts with the prefix in Korean and in English, then
 * builds the matching sheets once each. Everything passes through Save, which draws into a shared
 * list of quads, captures them in the one shared window and encodes the result.
 */
using SkiaSharp;

namespace Ringbound.Tools;

/// <summary>Writes the shots and sheets as PNG files through the real renderer.</summary>
internal static class ScreenWriter
{
    public static void Write(string folder, string prefix)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        List<Quad> quads = [];
        foreach (var shot in Catalogue.Shots.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            Save($"{shot.Name}-ko", shot.Take(Language.Korean).Director);
            Save($"{shot.Name}-en", shot.Take(Language.English).Director);
        }
        // Sheets are matched by file name, which starts with "sheet-", so "sheet-arena" selects
        // the arenas but "arena" does not.
        foreach (var sheet in Catalogue.Sheets.Where(sheet => sheet.FileName.StartsWith(prefix, StringComparison.Ordinal)))
            Save(sheet.FileName, new Director(new SheetScene(sheet.Build())));

        void Save(string name, Director director)
        {
            director.Draw(quads);
            using var pixels = window.Capture(quads);
            using var file = File.Create(Path.Combine(folder, name + ".png"));
            pixels.Encode(file, SKEncodedImageFormat.Png, 100);
            Console.WriteLine(file.Name);
        }
    }
}
