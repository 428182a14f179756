using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Color = Vornikade.Engine.Color;
using Shader = Vornikade.Engine.Shader;

namespace Vornikade.Desktop;

/// <summary>Draws everything 3D: the main camera's picture, and the render textures and particles that the UI shows.</summary>
internal sealed unsafe class SceneDrawing : IDisposable
{
    private const float FieldOutlineWidth = 1.35f;
    private const int BloomHeight = 150;

    /// <summary>After so many frames without a picture to take, the scratch surface goes, as it may be a window large.</summary>
    private const int ScratchKeptFrames = 40;

    /// <summary>
    /// After so many frames without a field, as in the lobby, the field's surfaces go too: at the smoothing of the last
    /// battle's end they held up to four window's worth of colour and depth.
    /// </summary>
    private const int FieldKeptFrames = 40;

    private readonly TriangleBatch batch = new();
    private readonly DriverScenes driverScenes = new();
    private readonly Programs programs = new();
    private readonly TextureStore textures = new();
    private readonly DrawList list = new();
    private readonly MeshPainter meshes;
    private readonly EffectPainter effects;
    private readonly Surface actors = new();
    private readonly Surface backdrop = new();
    private readonly Surface glow = new();
    private readonly Surface glowScratch = new();
    private readonly Surface pictureScratch = new();
    private readonly Dictionary<RenderTexture, (Surface Surface, int Frame)> pictures = [];
    private readonly Footprint actorsDrawn = new();
    private readonly List<PixelRect> clearings = [];
    private (Node? Scenery, Viewpoint View, Color Background, int Height) backdropKey;
    private Rectangle area;
    private int frame;
    private int scratchUsed;
    private int fieldDrawn;

    public SceneDrawing()
    {
        meshes = new MeshPainter(batch, programs, textures);
        effects = new EffectPainter(batch, programs, textures, meshes);
    }

    public Smoothing Smoothing { get; } = new();

    /// <summary>
    /// Begins a frame with the main camera's picture, if there is one, in an area of the window, and the rest of the
    /// window in the colour of the bars. A still, as for a screenshot, has the finest smoothing whatever the last frames
    /// cost, so that the same moment gives the same picture on a busy machine as on an idle one.
    /// </summary>
    public void Draw(World world, Rectangle picture, Raylib_cs.Color bars, bool still)
    {
        area = picture;
        frame++;
        ForgetUnshownLivePictures();
        if (frame - scratchUsed > ScratchKeptFrames && pictureScratch.Height > 0)
        {
            pictureScratch.Dispose();
            driverScenes.LetGo();
        }

        if (Camera.Main is not { } camera)
        {
            if (frame - fieldDrawn > FieldKeptFrames && actors.Height > 0)
            {
                ForgetField();
                driverScenes.LetGo();
            }

            Raylib.ClearBackground(bars);
            return;
        }

        fieldDrawn = frame;
        Enter();
        var lens = new Lens(camera.View, Canvas.Size) { OutlineWidth = FieldOutlineWidth, HasGround = true };
        Node? scenery = FindScenery(world);
        RefreshBackdrop(camera, scenery, lens);
        ListActors(world, scenery, lens);
        float smoothing = still ? Smoothing.Best((int)area.Height) : Smoothing.Affordable((int)area.Height);
        Render(actors, area.Size * smoothing, Color.Clear, lens, actorsDrawn);
        bool blooms = camera.Node.Get<Bloom>() is { Enabled: true };
        if (blooms)
        {
            SpreadLight();
        }

        TargetPictureArea();

        // The picture overwrites every pixel of its area, so a window that it fills needs no clearing first.
        if (area.Size != new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))
        {
            Raylib.ClearBackground(bars);
        }

        backdrop.BindTo(1);
        batch.Fill(blooms ? programs.ComposeWithBloom : programs.Compose, actors);
        Leave();
    }

    /// <summary>The upright, premultiplied picture in a render texture. Not to be asked for under a scissor.</summary>
    public Texture2D Picture(RenderTexture texture, float pixelsPerUnit)
    {
        (Surface surface, int drawn) = pictures.TryGetValue(texture, out var known) ? known : (new Surface(), -1);
        if (surface.Height != PixelSize(texture, pixelsPerUnit).Height || (texture.StillSubject is null && drawn != frame))
        {
            RenderPicture(texture, pixelsPerUnit, surface);
        }

        pictures[texture] = (surface, frame);
        return surface.Texture;
    }

    /// <summary>The picture in a render texture, as a bitmap for the caller to dispose of.</summary>
    public SKBitmap Pixels(RenderTexture texture, float pixelsPerUnit)
    {
        using var surface = new Surface();
        RenderPicture(texture, pixelsPerUnit, surface);
        Image image = Raylib.LoadImageFromTexture(surface.Texture);
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        NativeMemory.Copy(image.Data, (void*)bitmap.GetPixels(), (nuint)bitmap.ByteCount);
        Raylib.UnloadImage(image);
        return bitmap;
    }

    /// <summary>
    /// Draws an emitter's particles where the canvas has them, with another picture than the recipe's if one is given.
    /// </summary>
    public void DrawOverCanvas(ParticleEmitter emitter, TextureRegion? picture)
    {
        const float Distance = 200;
        if (emitter.Particles.IsEmpty)
        {
            return;
        }

        float fieldOfView = 2 * MathF.Atan(Canvas.Height / Canvas.UnitsPerWorldUnit / 2 / Distance) * Maths.RadToDeg;
        var lens = new Lens(new Viewpoint(-Vector3.UnitZ * Distance, Quaternion.Identity, fieldOfView), Canvas.Size);
        Enter();
        TargetPictureArea();
        effects.DrawParticles(emitter, lens, picture);
        Leave();
    }

    public void Dispose()
    {
        IDisposable[] owned = [batch, driverScenes, programs, textures, actors, backdrop, glow, glowScratch, pictureScratch];
        foreach (IDisposable item in owned.Concat(pictures.Values.Select(picture => picture.Surface)))
        {
            item.Dispose();
        }
    }

    private static (int Width, int Height) PixelSize(RenderTexture texture, float pixelsPerUnit) =>
        (Math.Max(1, (int)MathF.Round(texture.Width * pixelsPerUnit)),
            Math.Max(1, (int)MathF.Round(texture.Height * pixelsPerUnit)));

    private static Node? FindScenery(World world)
    {
        for (int i = 0; i < world.Roots.Count; i++)
        {
            if (world.Roots[i].GetInChildren<Backdrop>(activeOnly: true) is { } found)
            {
                return found.Node;
            }
        }

        return null;
    }

    private static void Enter()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    private void Leave()
    {
        batch.Finish();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void TargetPictureArea()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport((int)area.X, Raylib.GetRenderHeight() - (int)(area.Y + area.Height), (int)area.Width, (int)area.Height);
    }

    private void ForgetField()
    {
        foreach (Surface surface in (Surface[])[actors, backdrop, glow, glowScratch])
        {
            surface.Dispose();
        }

        backdropKey = default;
    }

    private void ForgetUnshownLivePictures()
    {
        foreach ((RenderTexture texture, (Surface surface, int shown)) in pictures)
        {
            if (texture.StillSubject is null && shown < frame - 1)
            {
                surface.Dispose();
                pictures.Remove(texture);
            }
        }
    }

    private void RefreshBackdrop(Camera camera, Node? scenery, in Lens lens)
    {
        var key = (scenery, camera.View, camera.Background, (int)area.Height);
        if (key == backdropKey)
        {
            return;
        }

        backdropKey = key;
        list.Begin(lens.Eye);
        if (scenery is not null)
        {
            list.Add(scenery);
        }

        Render(actors, area.Size * Smoothing.Best((int)area.Height), camera.Background, lens);
        backdrop.Begin((int)area.Width, (int)area.Height);
        batch.Fill(programs.Textured, actors);
    }

    private void ListActors(World world, Node? scenery, in Lens lens)
    {
        list.Begin(lens.Eye);
        if (scenery is not null)
        {
            list.Skip(scenery);
        }

        foreach (Camera camera in Camera.Running)
        {
            if (camera is { Target: not null, Subject: { } subject })
            {
                list.Skip(subject);
            }
        }

        for (int i = 0; i < world.Roots.Count; i++)
        {
            list.Add(world.Roots[i]);
        }
    }

    private void RenderPicture(RenderTexture texture, float pixelsPerUnit, Surface into)
    {
        (Node? subject, Viewpoint view, Color background) = (texture.StillSubject?.Invoke(), texture.StillView, Color.Clear);
        if (subject is null)
        {
            foreach (Camera camera in Camera.Running)
            {
                if (camera.Target == texture)
                {
                    (subject, view, background) = (camera.Subject, camera.View, camera.Background);
                }
            }
        }

        Enter();
        list.Begin(view.Eye);
        if (subject is not null)
        {
            list.Add(subject);
        }

        (int width, int height) = PixelSize(texture, pixelsPerUnit);
        var lens = new Lens(view, new Vector2(texture.Width, texture.Height)) { OutlineWidth = texture.OutlineWidth };
        Render(pictureScratch, new Vector2(width, height) * Smoothing.Best(height), background, lens);
        scratchUsed = frame;
        into.Begin(width, height);
        batch.Fill(programs.Textured, pictureScratch, flipped: true);
        Leave();
    }

    /// <param name="drawn">
    /// Where the last picture on this surface drew, to be cleared alone, and where this one draws. The background must be
    /// the same each time.
    /// </param>
    private void Render(Surface surface, Vector2 size, Color background, Lens lens, Footprint? drawn = null)
    {
        bool remade = surface.Begin((int)size.X, (int)size.Y);
        lens = lens with { Pixels = new Vector2(surface.Width, surface.Height) };
        uint paint = Paints.Blended(background.AsVector());
        Rlgl.ClearColor((byte)paint, (byte)(paint >> 8), (byte)(paint >> 16), (byte)(paint >> 24));
        if (drawn is null)
        {
            // Whatever another picture leaves on the actors' surface is no longer known.
            if (surface == actors)
            {
                actorsDrawn.Forget();
            }

            Rlgl.ClearScreenBuffers();
        }
        else
        {
            Clear(drawn, remade || (drawn.Width, drawn.Height) != (surface.Width, surface.Height));
            drawn.Begin(surface.Width, surface.Height);
            batch.Footprint = drawn;
        }

        try
        {
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();
            DrawSolids(lens, inHalves: drawn is not null && driverScenes.SplitsField);
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
            DrawBlended(lens);
            Rlgl.EnableDepthMask();
            Rlgl.DisableDepthTest();
        }
        catch
        {
            // What was drawn before the failure is not all marked.
            drawn?.Forget();
            throw;
        }
        finally
        {
            batch.Footprint = null;
        }
    }

    private void Clear(Footprint drawn, bool whole)
    {
        if (whole || !drawn.TryCover(clearings))
        {
            Rlgl.ClearScreenBuffers();
            return;
        }

        Rlgl.EnableScissorTest();
        foreach (PixelRect rect in clearings)
        {
            Rlgl.Scissor(rect.X, rect.Y, rect.Width, rect.Height);
            Rlgl.ClearScreenBuffers();
        }

        Rlgl.DisableScissorTest();
    }

    private void DrawSolids(in Lens lens, bool inHalves)
    {
        meshes.DrawSolids(list.Solids, lens, inHalves);

        foreach (ParticleEmitter emitter in list.Debris)
        {
            effects.DrawMeshParticles(emitter, emitter.Recipe.Mesh!, lens);
        }

        batch.Finish();
    }

    private void DrawBlended(in Lens lens)
    {
        foreach (BlobShadow shadow in list.Shadows)
        {
            effects.DrawShadow(shadow, lens);
        }

        list.Sort();
        foreach ((Component item, _, _) in list.Blended)
        {
            switch (item)
            {
                case MeshRenderer renderer:
                    meshes.DrawUnshaded(renderer.Mesh!, renderer.Node.WorldMatrix, renderer.Material, lens);
                    break;
                case RibbonRenderer ribbon:
                    effects.DrawRibbon(ribbon, lens);
                    break;
                case ParticleEmitter emitter:
                    effects.DrawParticles(emitter, lens);
                    break;
            }
        }

        if (lens.HasGround)
        {
            effects.DrawGizmos(lens);
        }

        batch.Finish();
    }

    private void SpreadLight()
    {
        const int Width = (int)(BloomHeight * Canvas.Width / Canvas.Height);
        var texel = new Vector2(1f / Width, 1f / BloomHeight);
        glow.Begin(Width, BloomHeight);
        batch.Fill(programs.PickLight, actors, texel / 4);
        glowScratch.Begin(Width, BloomHeight);
        batch.Fill(programs.Blur, glow, texel * Vector2.UnitX);
        glow.Begin(Width, BloomHeight);
        batch.Fill(programs.Blur, glowScratch, texel * Vector2.UnitY);
        glow.BindTo(2);
    }
}
