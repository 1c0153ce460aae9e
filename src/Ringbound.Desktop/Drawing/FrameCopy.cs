using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>
/// Brings the kept frame to the window by OpenGL's own copy between framebuffers, where the renderer draws through
/// OpenGL, instead of as a textured quad: software OpenGL spends about a third less on it. The kept frame's rows run
/// the other way round from the window's, so the copy turns them over.
/// </summary>
internal sealed unsafe class FrameCopy : IDisposable
{
    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    const uint ReadBinding = 0x8CAA, DrawBinding = 0x8CA6, ColourAttachment = 0x8CE0, Complete = 0x8CD5;
    const uint ColourBit = 0x4000, Nearest = 0x2600, ScissorTest = 0x0C11;

    readonly Gl gl;
    readonly SDL_Renderer* renderer;
    readonly (int Width, int Height) size;
    uint framebuffer;

    FrameCopy(Gl gl, SDL_Renderer* renderer, uint framebuffer, (int, int) size)
    {
        (this.gl, this.framebuffer, this.size) = (gl, framebuffer, size);
        this.renderer = renderer;
    }

    /// <summary>A copy from <paramref name="kept"/> to the window, or null where the renderer cannot give one.</summary>
    public static FrameCopy? For(SDL_Renderer* renderer, SDL_Texture* kept, int width, int height)
    {
        if (SDL_GetRendererName(renderer) != "opengl" || Gl.Load() is not { } gl)
            return null;
        var properties = SDL_GetTextureProperties(kept);
        var texture = (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_NUMBER, 0);
        var target = (uint)SDL_GetNumberProperty(properties, SDL_PROP_TEXTURE_OPENGL_TEXTURE_TARGET_NUMBER, 0);
        if (texture == 0 || target == 0 || !SDL_FlushRenderer(renderer))
            return null;
        int read, draw;
        gl.GetIntegerv(ReadBinding, &read);
        gl.GetIntegerv(DrawBinding, &draw);
        uint framebuffer;
        gl.GenFramebuffers(1, &framebuffer);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.FramebufferTexture2D(Framebuffer, ColourAttachment, target, texture, 0);
        var isComplete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(ReadFramebuffer, (uint)read);
        gl.BindFramebuffer(DrawFramebuffer, (uint)draw);
        if (isComplete)
            return new FrameCopy(gl, renderer, framebuffer, (width, height));
        gl.DeleteFramebuffers(1, &framebuffer);
        return null;
    }

    /// <summary>Copies the whole kept frame to the window. The renderer draws to the window when this is called.</summary>
    public void ToWindow()
    {
        SDL_FlushRenderer(renderer);
        // The renderer remembers what it last set, so everything is left as it was.
        int read, draw;
        gl.GetIntegerv(ReadBinding, &read);
        gl.GetIntegerv(DrawBinding, &draw);
        var isScissored = gl.IsEnabled(ScissorTest) != 0;
        if (isScissored)
            gl.Disable(ScissorTest);
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, size.Height, size.Width, 0, ColourBit, Nearest);
        gl.BindFramebuffer(ReadFramebuffer, (uint)read);
        gl.BindFramebuffer(DrawFramebuffer, (uint)draw);
        if (isScissored)
            gl.Enable(ScissorTest);
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;
        SDL_FlushRenderer(renderer);
        var name = framebuffer;
        gl.DeleteFramebuffers(1, &name);
        framebuffer = 0;
    }

    /// <summary>The few OpenGL entry points the copy needs, from the context the renderer made.</summary>
    sealed class Gl
    {
        public delegate* unmanaged<uint, int*, void> GetIntegerv;
        public delegate* unmanaged<uint, byte> IsEnabled;
        public delegate* unmanaged<uint, void> Enable, Disable;
        public delegate* unmanaged<int, uint*, void> GenFramebuffers, DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindFramebuffer;
        public delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;

        public static Gl? Load()
        {
            nint[] found =
            [
                Find("glGetIntegerv"), Find("glIsEnabled"), Find("glEnable"), Find("glDisable"), Find("glGenFramebuffers"),
                Find("glDeleteFramebuffers"), Find("glBindFramebuffer"), Find("glFramebufferTexture2D"),
                Find("glCheckFramebufferStatus"), Find("glBlitFramebuffer"),
            ];
            if (found.Contains(0))
                return null;
            return new Gl
            {
                GetIntegerv = (delegate* unmanaged<uint, int*, void>)found[0],
                IsEnabled = (delegate* unmanaged<uint, byte>)found[1],
                Enable = (delegate* unmanaged<uint, void>)found[2],
                Disable = (delegate* unmanaged<uint, void>)found[3],
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)found[4],
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)found[5],
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)found[6],
                FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)found[7],
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)found[8],
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)found[9],
            };
        }

        static nint Find(string name) => SDL_GL_GetProcAddress(name);
    }
}
