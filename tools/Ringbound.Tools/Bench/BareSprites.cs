using Raylib_cs;

namespace Ringbound.Tools;

/// <summary>The floor for a frame: Raylib alone, drawing a background and 700 turned, tinted sprites.</summary>
internal sealed class BareSprites
{
    const int Count = 700;
    const int Side = 48;

    readonly Texture2D background = Plain((int)Screen.Width, (int)Screen.Height);
    readonly Texture2D sprite = Plain(Side, Side);

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.DrawTexture(background, 0, 0, Raylib_cs.Color.Gray);
        for (var i = 0; i < Count; i++)
        {
            var place = new Vector2(Side + i * 97 % (Screen.Width - 2 * Side), Side + i * 53 % (Screen.Height - 2 * Side));
            Raylib.DrawTextureEx(sprite, place, rotation: i, scale: 1, Raylib.ColorFromHSV(i, 0.5f, 1));
        }
        Raylib.EndDrawing();
    }

    static Texture2D Plain(int width, int height)
    {
        var image = Raylib.GenImageColor(width, height, Raylib_cs.Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
