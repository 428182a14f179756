namespace Vornikade.Game.Units;

/// <summary>Keeps a small picture ready for a camera to draw into.</summary>
public sealed class tqRenderTextureCamera : Component
{
    private const int Size = 256;

    public required Camera mCamera;

    public RenderTexture? Picture { get; private set; }

    protected override void OnStart() => Picture = new RenderTexture(Size, Size);
}
