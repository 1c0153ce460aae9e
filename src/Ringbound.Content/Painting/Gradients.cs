/*
 * Builds the Skia shaders that Painter.Fill paints with and then disposes, so a shader serves one
 * fill only.
 */
namespace Ringbound.Content;

public static class Gradients
{
    public static SKShader Vertical(float top, float bottom, params Color[] colors) => Linear(0, top, 0, bottom, colors);

    public static SKShader Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), Stops(colors), SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, params Color[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Stops(colors), SKShaderTileMode.Clamp);

    /// <summary>
    /// No positions are passed along, so Skia spaces the colours evenly: three sit at 0, 0.5 and 1.
    /// </summary>
    static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
