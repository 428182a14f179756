/*
 * Wraps a shader body in a fixed head and vertex stage, so that the body only has to set result
 * from uv, color, the images and offset. The constructor ties each sampler to its texture slot
 * once; Use must precede the draw.
 */
using Raylib_cs;

namespace Vornikade.Desktop;

/// <summary>A fragment shader on the vertex layouts of <see cref="TriangleBatch"/>, with up to three textures.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 paint;
        out vec2 uv;
        out vec4 color;
        void main() { gl_Position = position; uv = place; color = paint; }
        """;

    private const string FragmentHead = """
        #version 330
        in vec2 uv;
        in vec4 color;
        out vec4 result;
        uniform sampler2D image0, image1, image2;
        uniform vec2 offset;
        """;

    private const int TextureSlots = 3;

    private readonly Raylib_cs.Shader shader;
    private readonly int offsetLocation;

    public GpuProgram(string body)
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, $"{FragmentHead}\nvoid main()\n{{\n{body}\n}}");
        // Raylib falls back to its default shader when compiling fails, so that id is the sign of
        // failure.
        if (shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("A shader did not compile.");
        }

        offsetLocation = Raylib.GetShaderLocation(shader, "offset");
        for (int slot = 0; slot < TextureSlots; slot++)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, $"image{slot}"), slot, ShaderUniformDataType.Int);
        }
    }

    public void Use(Vector2 offset = default)
    {
        Rlgl.EnableShader(shader.Id);
        // The location is -1 when the body does not use offset, as the compiler drops unused
        // uniforms.
        if (offsetLocation >= 0)
        {
            Rlgl.SetUniform(offsetLocation, &offset, (int)ShaderUniformDataType.Vec2, 1);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
