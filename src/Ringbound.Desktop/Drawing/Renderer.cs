using System.Diagnostics;
using Raylib_cs;

namespace Ringbound.Desktop;

/// <summary>Draws a frame's quads from textures baked at the size they are shown at.</summary>
internal sealed class Renderer : IDisposable
{
    readonly TextureCache textures = new();

    public bool IsBaking => textures.IsBaking;

    public void Draw(List<Quad> quads, Viewport viewport, TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        var toWindow = viewport.ToWindow;
        // On some systems a window's unit is more than one pixel.
        var density = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        var pixelsPerUnit = viewport.Scale * density;
        foreach (var quad in quads)
            textures.Request(KeyOf(quad, pixelsPerUnit));
        textures.Collect(patience - Stopwatch.GetElapsedTime(start));

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rect? clip = null;
        foreach (var quad in quads)
        {
            if (textures.Find(KeyOf(quad, pixelsPerUnit)) is not { } texture)
                continue;
            if (quad.Clip != clip)
                Scissor((clip = quad.Clip).Value.Transform(toWindow));
            DrawQuad(quad, texture, quad.Transform * toWindow, density);
        }
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        textures.Trim();
    }

    public void Dispose() => textures.Dispose();

    static TextureKey KeyOf(in Quad quad, float pixelsPerUnit)
    {
        // Scales come in half octaves, so that a picture that pulses or grows is not baked anew every frame.
        var scale = MathF.Sqrt(Math.Abs(quad.Transform.GetDeterminant()));
        var step = Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - 0.5f), -3, 3);
        var size = (quad.Picture.Border > 0 ? quad.Picture.Size : quad.Target.Size) * pixelsPerUnit * MathF.Pow(2, step / 2);
        return new TextureKey(quad.Picture, Pixels(size.X), Pixels(size.Y));

        static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, 4096);
    }

    static void Scissor(Rect area) => Raylib.BeginScissorMode(
        (int)MathF.Round(area.X), (int)MathF.Round(area.Y), (int)MathF.Round(area.Width), (int)MathF.Round(area.Height));

    static void DrawQuad(in Quad quad, Texture2D texture, Matrix3x2 transform, float density)
    {
        var (target, tint) = (quad.Target, quad.Tint);
        if (quad.Transform is { M11: 1, M22: 1, M12: 0, M21: 0 })
        {
            // At its true size a picture is laid on whole pixels, which keeps text and outlines sharp.
            var corner = Vector2.Transform(target.Position, transform);
            var offset = Vector2.Round(corner * density) / density - corner;
            transform.Translation += offset;
            target = new Rect(target.Position, Vector2.Round(target.Size * transform.M11 * density) / (transform.M11 * density));
        }

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // With premultiplied colours, leaving out the alpha is all it takes to add light.
        var alpha = Math.Clamp(tint.A, 0, 1);
        Rlgl.Color4f(tint.R * alpha, tint.G * alpha, tint.B * alpha, quad.Additive ? 0 : alpha);
        if (quad.Picture.Border > 0)
            AddSlices(quad.Picture, target, transform);
        else
            AddVertices(target, new Rect(0, 0, 1, 1), transform);
        Rlgl.End();
    }

    static void AddSlices(Picture picture, Rect target, Matrix3x2 transform)
    {
        var rim = Math.Min(picture.Border, Math.Min(target.Width, target.Height) / 2);
        var cut = new Vector2(picture.Border) / picture.Size;
        ReadOnlySpan<float> x = [target.X, target.X + rim, target.Right - rim, target.Right];
        ReadOnlySpan<float> y = [target.Y, target.Y + rim, target.Bottom - rim, target.Bottom];
        ReadOnlySpan<float> u = [0, cut.X, 1 - cut.X, 1];
        ReadOnlySpan<float> v = [0, cut.Y, 1 - cut.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddVertices(
                    new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]),
                    new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]),
                    transform);
            }
        }
    }

    static void AddVertices(Rect target, Rect source, Matrix3x2 transform)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            var point = Vector2.Transform(target.Position + corner * target.Size, transform);
            Rlgl.TexCoord2f(source.X + corner.X * source.Width, source.Y + corner.Y * source.Height);
            Rlgl.Vertex2f(point.X, point.Y);
        }
    }
}
