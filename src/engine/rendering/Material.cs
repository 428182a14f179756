namespace Vornikade.Engine;

/// <summary>One object's surface: a shader and its named properties. The constants are the names that shaders read.</summary>
public sealed class Material(string name, Shader shader = Shader.Toon) : ITinted
{
    /// <summary>These three colours all multiply the surface.</summary>
    public const string BaseColor = "_Color", MainColor = "_MainColor", TintColor = "_TintColor";

    /// <summary>A colour added to a toon surface.</summary>
    public const string EmissionColor = "_EmissionColor";

    public const string OutlineColor = "_OutlineColor";

    /// <summary>A texture whose <see cref="Texture.Fill"/>, unless clear, outlines a toon surface thickly.</summary>
    public const string OutlineMask = "_SpriteMask";

    public const string MainTexture = "_MainTex";

    /// <summary>The share of a bubble that is cut away, from 0 to 1.</summary>
    public const string Cut = "_Cut";

    private Dictionary<string, Color>? colors;
    private Dictionary<string, float>? floats;
    private Dictionary<string, Texture?>? textures;

    public string Name { get; } = name;
    public Shader Shader { get; set; } = shader;

    public Color Color
    {
        get => GetColor(BaseColor) ?? Color.White;
        set => SetColor(BaseColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    /// <summary>Texture coordinates are multiplied by the scale, then moved by the offset. Textures repeat.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>The product of the colours that multiply the surface.</summary>
    public Color Tint =>
        colors is null ? Color.White : Color * (GetColor(MainColor) ?? Color.White) * (GetColor(TintColor) ?? Color.White);

    public Color? GetColor(string property) => colors is not null && colors.TryGetValue(property, out Color color) ? color : null;

    public float GetFloat(string property) => floats?.GetValueOrDefault(property) ?? 0;

    public Texture? GetTexture(string property) => textures?.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => (colors ??= [])[property] = value;

    public void SetFloat(string property, float value) => (floats ??= [])[property] = value;

    public void SetTexture(string property, Texture? value) => (textures ??= [])[property] = value;
}
