namespace Vornikade.Game.Units;

/// <summary>Keeps a texture with an object.</summary>
public sealed class TextureContainer : Component
{
    public Texture? texture;
}
