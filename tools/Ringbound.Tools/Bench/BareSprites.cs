/*
 * Times the cheapest comparable frame: a grey backdrop and a fixed pattern of rotated, coloured
 * squares, drawn straight through the window's renderer. The constructor uploads two plain white
 * textures once, and Draw then only changes their colour modulation, so no pixels are uploaded per
 * frame. FrameBench passes Draw to its FrameTimer and divides the game's median frame by this one.
 */
using SDL;
using static SDL.SDL3;

namespace Ringbound.Tools;

/// <summary>The floor for a frame: the window's renderer alone, drawing a background and 700 turned, tinted sprites.</summary>
internal sealed unsafe class BareSprites(GameWindow window)
{
    const int Count = 700;
    const int Side = 48;

    readonly SDL_Texture* background = Plain(window.Drawer, (int)Screen.Width, (int)Screen.Height);
    readonly SDL_Texture* sprite = Plain(window.Drawer, Side, Side);

    public void Draw()
    {
        var renderer = window.Drawer;
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        SDL_SetTextureColorMod(background, 128, 128, 128);
        SDL_RenderTexture(renderer, background, null, null);
        for (var i = 0; i < Count; i++)
        {
            // The remainders scatter the squares in the same way in each frame. The offset of one
            // side and the range shortened by two keep an unturned square inside the screen.
            var place = new SDL_FRect
            {
                x = Side + i * 97 % (Screen.Width - 2 * Side),
                y = Side + i * 53 % (Screen.Height - 2 * Side),
                w = Side,
                h = Side,
            };
            var hue = HueColor(i);
            // Modulation multiplies the white texture, so the square takes exactly this colour.
            SDL_SetTextureColorModFloat(sprite, hue.X, hue.Y, hue.Z);
            SDL_RenderTextureRotated(renderer, sprite, null, &place, angle: i, null, SDL_FlipMode.SDL_FLIP_NONE);
        }
        SDL_RenderPresent(renderer);
    }

    /// <summary>A colour of half saturation and full value.</summary>
    static Vector3 HueColor(int degrees)
    {
        // At 90 degrees h is 1.5 and x is 0.5, giving (0.5, 1, 0), which the last line lifts to
        // (0.75, 1, 0.5).
        var h = degrees % 360 / 60f;
        var x = 1 - Math.Abs(h % 2 - 1);
        var color = (int)h switch
        {
            0 => new Vector3(1, x, 0),
            1 => new Vector3(x, 1, 0),
            2 => new Vector3(0, 1, x),
            3 => new Vector3(0, x, 1),
            4 => new Vector3(x, 0, 1),
            _ => new Vector3(1, 0, x),
        };
        return color * 0.5f + new Vector3(0.5f);
    }

    static SDL_Texture* Plain(SDL_Renderer* renderer, int width, int height)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        // Opaque white has the same bytes in any channel order and is already premultiplied.
        var white = Enumerable.Repeat(uint.MaxValue, width * height).ToArray();
        fixed (uint* pixels = white)
            SDL_UpdateTexture(texture, null, (nint)pixels, width * sizeof(uint));
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }
}
