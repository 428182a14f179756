namespace Vornikade.Desktop;

/// <summary>The shaders of the 3D picture. Every colour that they write is premultiplied.</summary>
internal sealed class Programs : IDisposable
{
    /// <summary>The colour's alpha is above a half on the sunny side.</summary>
    public GpuProgram Toon { get; } =
        new("result = vec4(color.rgb * (color.a > 0.5 ? vec3(1.0) : vec3(0.76, 0.74, 0.89)), 1.0);");

    public GpuProgram Textured { get; } = new("result = textureLod(image0, uv, 0.0) * color;");

    /// <summary>The actors over the backdrop.</summary>
    public GpuProgram Compose { get; } = new("""
        vec4 front = textureLod(image0, uv, 0.0);
        result = vec4(front.rgb + textureLod(image1, uv, 0.0).rgb * (1.0 - front.a), 1.0);
        """);

    /// <summary>The same with the spread light over it, in richer colours that dim towards the corners.</summary>
    public GpuProgram ComposeWithBloom { get; } = new("""
        vec4 front = textureLod(image0, uv, 0.0);
        vec3 plain = min(front.rgb + textureLod(image1, uv, 0.0).rgb * (1.0 - front.a), 1.0);
        vec2 fromMiddle = uv - vec2(0.5, 0.54);
        vec3 rich = mix(vec3(dot(plain, vec3(0.3, 0.55, 0.15))), plain, 1.08) * (1.03 - dot(fromMiddle, fromMiddle) * 0.42);
        vec3 light = textureLod(image2, uv, 0.0).rgb;
        result = vec4(rich + light * (1.25 - rich * 0.95), 1.0);
        """);

    /// <summary>Keeps the light that a pixel has beyond what bright paint of its opacity would have.</summary>
    public GpuProgram PickLight { get; } = new("""
        vec4 seen = (textureLod(image0, uv + offset, 0.0) + textureLod(image0, uv - offset, 0.0)) * 0.5;
        float peak = max(seen.r, max(seen.g, seen.b));
        result = vec4(seen.rgb * clamp((peak - seen.a * 0.9) * 4.5, 0.0, 1.2), 1.0);
        """);

    public GpuProgram Blur { get; } = new("""
        result = textureLod(image0, uv, 0.0) * 0.2
            + (textureLod(image0, uv + offset * 1.4, 0.0) + textureLod(image0, uv - offset * 1.4, 0.0)) * 0.27
            + (textureLod(image0, uv + offset * 3.4, 0.0) + textureLod(image0, uv - offset * 3.4, 0.0)) * 0.13;
        """);

    public void Dispose()
    {
        foreach (GpuProgram program in (GpuProgram[])[Toon, Textured, Compose, ComposeWithBloom, PickLight, Blur])
        {
            program.Dispose();
        }
    }
}
