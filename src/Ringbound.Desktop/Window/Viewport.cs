namespace Ringbound.Desktop;

/// <summary>Where the screen's 1280 x 720 units lie in the window: as large as fits, with bars at the sides.</summary>
public readonly record struct Viewport(Vector2 Offset, float Scale)
{
    public Matrix3x2 ToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Max(0.01f, Math.Min(width / Screen.Width, height / Screen.Height));
        return new Viewport(Vector2.Round((new Vector2(width, height) - Screen.Bounds.Size * scale) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
