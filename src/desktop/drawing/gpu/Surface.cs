using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>An off-screen picture that can be drawn into and read as a texture.</summary>
internal sealed class Surface : IDisposable
{
    private RenderTexture2D target;

    public Texture2D Texture => target.Texture;
    public int Width => target.Texture.Width;
    public int Height => target.Texture.Height;

    /// <summary>Directs drawing here, first making the surface anew if its size differs. True if it was made anew.</summary>
    public bool Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        bool remade = width != Width || height != Height;
        if (remade)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        return remade;
    }

    public void BindTo(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
