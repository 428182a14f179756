/*
 * Keeps one trail object per live particle, keyed by particle id in dict, and moves it by hand
 * each frame. OnFrame first drops trails that are no longer alive, then looks the target up by
 * name and side. Without a target it destroys every trail; otherwise each particle's trail is
 * found or made and then steered. Call initmr to choose the target.
 */
namespace Vornikade.Game.Units;

/// <summary>Gives each particle of its emitter a trail that bends towards a target actor as the particle ages.</summary>
public sealed class tqParticleTrail : Component
{
    /// <summary>Times the particle's size: the trail's width at its end (x) and at its head (y).</summary>
    public Vector2 DefaultSizeMultiplayer = Vector2.One;

    public float VertexLifeTime = 2;
    public float TrailLifeTime = 2;
    public Material? TrailMaterial;

    /// <summary>Plays the material's texture as a sheet of tiles.</summary>
    public bool UseUvAnimation;

    public int TilesX = 4;
    public int TilesY = 4;
    public int FPS = 30;
    public bool IsLoop = true;

    private readonly Dictionary<int, TrailRenderer> dict = [];
    private string mstrTarget = "";
    private bool mismyTeam = true;

    private ParticleEmitter ps => field ??= Node.Require<ParticleEmitter>();

    public void initmr(string strTarget, bool isTeam)
    {
        mstrTarget = strTarget;
        mismyTeam = isTeam;
    }

    public void StopParticeTail()
    {
        foreach (TrailRenderer trail in dict.Values)
        {
            trail.Node.Destroy();
        }

        dict.Clear();
    }

    public void RemoveEmptyTrails()
    {
        // Removing entries while enumerating is allowed for Dictionary.Remove in modern .NET;
        // adding here would throw.
        foreach ((int key, TrailRenderer trail) in dict)
        {
            if (!trail.IsAlive())
            {
                dict.Remove(key);
            }
        }
    }

    protected override void OnDisable() => StopParticeTail();

    protected override void OnFrame()
    {
        RemoveEmptyTrails();
        if (NpCEntityMgr.Instance.GetNpc(mstrTarget, !mismyTeam) is not { } target)
        {
            StopParticeTail();
            return;
        }

        // Runs after the clean-up, so a particle whose trail has ended gets a new one in the same
        // frame.
        foreach (ref Particle particle in ps.Particles)
        {
            Steer(dict.GetValueOrDefault(particle.Id) ?? InitTrailRenderer(particle.Id), particle, target);
        }
    }

    private TrailRenderer InitTrailRenderer(int key)
    {
        TrailRenderer trail = dict[key] = Node.AddChild($"{key}").Add(new TrailRenderer { Time = VertexLifeTime });
        trail.Material = TrailMaterial ?? trail.Material;
        if (UseUvAnimation)
        {
            trail.Node.Add(
                new TileAnimation { tileX = TilesX, tileY = TilesY, maxTileCount = TilesX * TilesY, frame = FPS, loop = IsLoop });
        }

        // With both times at 2 the trail object goes after 4 seconds; a TrailLifeTime of zero or
        // less sets no such limit.
        if (TrailLifeTime > 0)
        {
            trail.Node.Destroy(TrailLifeTime + VertexLifeTime);
        }

        return trail;
    }

    private void Steer(TrailRenderer trail, in Particle particle, NpcBase target)
    {
        Vector3 aim = SuMathUtill.GetPos_byOffset(trail.Node.Position, target.GetCenterPos, target.getRadius, false);
        // Progress pulls the trail from the particle to the edge of the target: at 0 it sits on
        // the particle, at 0.5 about halfway, at 1 on the aim point. The outer step adds only a
        // small, frame-sized pull.
        trail.Node.Position =
            Maths.Lerp(Maths.Lerp(particle.Position, aim, particle.Progress), aim, particle.Progress * GameTime.Delta);
        trail.StartWidth = DefaultSizeMultiplayer.Y * ps.Recipe.SizeOf(particle);
        trail.EndWidth = DefaultSizeMultiplayer.X * ps.Recipe.SizeOf(particle);
        trail.StartColor = trail.EndColor = ps.Recipe.ColorOf(particle);
    }
}
