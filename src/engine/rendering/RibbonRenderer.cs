namespace Vornikade.Engine;

/// <summary>A flat band that always faces the camera. Its texture's x runs along it, from start to end.</summary>
public abstract class RibbonRenderer() : Renderer(new Material("Ribbon", Shader.Transparent) { Texture = Texture.Band })
{
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public abstract int PointCount { get; }

    public abstract Vector3 WorldPoint(int index);
}
