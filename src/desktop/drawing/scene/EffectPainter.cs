/*
 * Each effect becomes quads in clip space: the lens turns world points and directions into clip
 * vectors, and the batch gathers the corners. Before adding corners, a method finds its texture's
 * region and gives the region's id to the batch, which flushes if program or texture changes. Mesh
 * particles take another way, through the mesh painter's toon drawing. Nothing here sorts, so
 * blended effects appear in the order of the calls.
 */
namespace Vornikade.Desktop;

/// <summary>Turns particles, ribbons, shadows and gizmos into the batch's triangles.</summary>
internal sealed class EffectPainter(TriangleBatch batch, Programs programs, TextureStore textures, MeshPainter meshes)
{
    /// <summary>
    /// Sparks and smoke are born inside bodies, so they are drawn as if this much nearer, plus half their size.
    /// </summary>
    private const float ParticlePull = 0.7f;

    private static readonly uint ShadowPaint = Paints.Blended(Color.Hex(0x1B2A30, 0.36f).AsVector());
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.4f, 0.7f));
    /// <summary>
    /// Alpha is full up to a length of about 0.6 and falls to nothing at 0.98; at 0.7 it is 0.28 *
    /// 2.6, or about 0.73.
    /// </summary>
    private static readonly Texture Shadow =
        Texture.FromFormula(64, point => Color.White.WithAlpha(Maths.Clamp01((0.98f - point.Length()) * 2.6f)));

    public void DrawShadow(BlobShadow shadow, in Lens lens)
    {
        const float Softening = 1.25f;
        float radius = shadow.Radius * shadow.Node.Scale.X * Softening;
        // The shadow slides against the sun's flattened vector, by a fifth of the softened radius
        // for a vector of length 1.
        Vector3 centre = shadow.Node.Position.Flat() - lens.Sun.Flat() * (radius * 0.2f);
        batch.Quad(lens.Point(centre), lens.Direction(Vector3.UnitX * radius), lens.Direction(Vector3.UnitZ * radius),
            Use(Shadow), ShadowPaint);
    }

    public void DrawMeshParticles(ParticleEmitter emitter, Mesh mesh, in Lens lens)
    {
        Matrix4x4 space = SpaceOf(emitter);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            // The leftmost matrix acts first: size, tumble, then a turn by the particle's id in
            // radians, so that particles with equal angles still differ. None of these moves the
            // origin, so the translation can simply be set afterwards.
            Matrix4x4 pose = Matrix4x4.CreateScale(emitter.Recipe.SizeOf(particle))
                * Matrix4x4.CreateFromAxisAngle(TumbleAxis, particle.Angle * Maths.DegToRad)
                * Matrix4x4.CreateRotationY(particle.Id);
            pose.Translation = particle.Position;
            meshes.DrawToon(mesh, pose * space, ToonLook.Plain(emitter.Recipe.ColorOf(particle) * emitter.Color), lens);
        }
    }

    public void DrawParticles(ParticleEmitter emitter, in Lens lens, TextureRegion? picture = null)
    {
        ParticleRecipe recipe = emitter.Recipe;
        TextureRegion region = picture ?? textures.Find(recipe.Texture);
        batch.Use(programs.Textured, region.Id);
        Matrix4x4 space = SpaceOf(emitter);
        // The quad's sides don't pass through the emitter's space, so its scale has to be applied
        // to them here; the particle's place gets it from the matrix.
        float scale = recipe.FollowsEmitter ? emitter.Scale : 1;
        bool flat = recipe.Facing == ParticleFacing.Ground;
        Vector4 right = lens.Direction(flat ? Vector3.UnitX : lens.Right);
        Vector4 up = lens.Direction(flat ? Vector3.UnitZ : lens.Up);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float half = recipe.SizeOf(particle) * scale / 2;
            (float sin, float cos) = recipe.Facing == ParticleFacing.Motion
                ? Heading(Vector3.TransformNormal(particle.Velocity, space), lens)
                : MathF.SinCos(particle.Angle * Maths.DegToRad);
            // Turns both half-sides by the same angle: at 90 degrees side points along up, and top
            // along minus right.
            Vector4 side = (right * cos + up * sin) * half;
            Vector4 top = (up * cos - right * sin) * (half * recipe.Aspect);
            Vector3 place = Vector3.Transform(particle.Position, space);
            // Ground particles lose their height. Others come nearer: with a half-size of 0.5 and
            // an aspect of 2, by 0.7 + 1 = 1.7.
            Vector4 centre = flat ? lens.Point(place.Flat())
                : Lens.Pushed(lens.Point(place), -ParticlePull - half * recipe.Aspect);
            // Raising the middle by one half-side puts the bottom edge at the particle's place.
            centre += recipe.Facing == ParticleFacing.Standing ? top : Vector4.Zero;
            batch.Quad(
                centre, side, top, region, Paints.Blended((recipe.ColorOf(particle) * emitter.Color).AsVector(), recipe.Light));
        }
    }

    public void DrawRibbon(RibbonRenderer ribbon, in Lens lens)
    {
        Material material = ribbon.Material;
        (Vector2 scale, Vector2 offset) = (material.TextureScale, material.TextureOffset);
        // A scale or offset can take coordinates outside 0 to 1, which on the shared sheet would
        // show neighbouring pictures.
        TextureRegion region = Use(material.Texture, repeats: scale != Vector2.One || offset != Vector2.Zero);
        // At least two points are needed, as the share below divides by this; DrawList lets no
        // shorter ribbon through.
        int last = ribbon.PointCount - 1;
        // Room is made for the whole ribbon at once, because a flush between points would leave
        // the indices of the previous pair pointing at nothing. Five points take 10 corners and 8
        // triangles.
        batch.Reserve(2 * last + 2, 2 * last);
        for (int i = 0; i <= last; i++)
        {
            float share = (float)i / last;
            Vector3 point = ribbon.WorldPoint(i);
            // The direction at a point runs from its previous neighbour to its next; the ends use
            // themselves for the one they lack.
            Vector3 run = ribbon.WorldPoint(Math.Min(i + 1, last)) - ribbon.WorldPoint(Math.Max(i - 1, 0));
            Vector3 across = Vector3.Cross(run, lens.Eye - point).Normalized()
                * float.Lerp(ribbon.StartWidth, ribbon.EndWidth, share) / 2;
            Color color = Color.Lerp(ribbon.StartColor, ribbon.EndColor, share) * material.Tint;
            uint paint = Paints.Blended(color.AsVector(), material.Shader == Shader.Additive ? 1 : 0);
            int left = batch.Add(lens.Point(point - across), region.At(new Vector2(share, 0) * scale + offset), paint);
            int right = batch.Add(lens.Point(point + across), region.At(new Vector2(share, 1) * scale + offset), paint);
            if (i > 0)
            {
                // Each point adds two corners, so the previous point's pair lies exactly two
                // indices back.
                batch.Quad(left - 2, right - 2, right, left);
            }
        }
    }

    public void DrawGizmos(in Lens lens)
    {
        foreach ((Vector3 centre, float radius, Color color) in Gizmos.Spheres)
        {
            // One circle lies level and the other faces the viewer, so the sphere can be read from
            // any side.
            DrawCircle(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, lens);
            DrawCircle(centre, lens.Right * radius, lens.Up * radius, color, lens);
        }
    }

    private static Matrix4x4 SpaceOf(ParticleEmitter emitter) => emitter.Recipe.FollowsEmitter
        ? Matrix4x4.CreateScale(emitter.Scale) * Matrix4x4.CreateFromQuaternion(emitter.Node.Rotation)
            * Matrix4x4.CreateTranslation(emitter.Node.Position)
        : Matrix4x4.Identity;

    /// <summary>
    /// The angle makes top, which is up * cos - right * sin, follow the velocity as seen on screen.
    /// Moving straight right gives -90 degrees, and top becomes right.
    /// </summary>
    private static (float Sin, float Cos) Heading(Vector3 velocity, in Lens lens) =>
        MathF.SinCos(MathF.Atan2(-Vector3.Dot(velocity, lens.Right), Vector3.Dot(velocity, lens.Up)));

    private void DrawCircle(Vector3 centre, Vector3 xAxis, Vector3 yAxis, Color color, in Lens lens)
    {
        const int Dashes = 48;
        const float HalfWidth = 0.05f;
        for (int i = 0; i < Dashes; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / Dashes);
            Vector3 spoke = xAxis * cos + yAxis * sin;
            // Half a dash is pi / 48 of the radius, half the step between dashes, so they meet end
            // to end: about 0.13 for a radius of 2.
            Vector4 along = lens.Direction((yAxis * cos - xAxis * sin) * MathF.PI / Dashes);
            batch.Quad(lens.Point(centre + spoke), along, lens.Direction(spoke.Normalized() * HalfWidth), Use(null),
                Paints.Blended(color.AsVector()));
        }
    }

    /// <summary>
    /// Finding comes first, since it may upload a new texture and only then is the id known.
    /// Callers run this before adding corners, so that a flush sends only earlier ones.
    /// </summary>
    private TextureRegion Use(Texture? texture, bool repeats = false)
    {
        TextureRegion region = textures.Find(texture, repeats);
        batch.Use(programs.Textured, region.Id);
        return region;
    }
}
