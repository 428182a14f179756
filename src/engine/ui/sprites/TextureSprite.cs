namespace Vornikade.Engine;

/// <summary>Shows a picture of 3D objects, still or live.</summary>
public sealed class TextureSprite(RenderTexture texture) : Sprite(new Vector2(texture.Width, texture.Height))
{
    public RenderTexture Texture { get; } = texture;
}
