/*
 * Prepares hidden broken copies at the start so that a break only has to move and show them.
 * BrakeObject hides the intact model, reveals the first copy, plays a sound and may blast the
 * pieces; OnFrame then uses secondsBroken to reveal the delayed copy and to clear the wreck. Reset
 * undoes a break and prepares fresh copies, but only where CanReset allows it; otherwise the timed
 * clearing destroys the whole object.
 */
namespace Vornikade.Game.Units;

/// <summary>Swaps an intact model for a broken copy kept ready, blows the pieces apart and clears them away.</summary>
public sealed class TqDestruct : Component
{
    private const string CopyName = "Prespawned destructible object";

    /// <summary>The object itself is the broken form, so no copy is made.</summary>
    public bool UseThisObject;

    public Template[] BrokenTemplates = [];
    public Sound[] BreakingSounds = [];

    /// <summary>Seconds from the break to a second broken form; 0 for none.</summary>
    public float BreakDelay;

    public Template[] AfterDelayBrokenTemplates = [];
    public bool ApplyExplosionForce;
    public float ExplosionForce;
    public float ExplosionRadius;
    public bool CanReset = true;
    public bool misUseAutoDestruct = true;
    public float mfAutoDestructTimer = 3;

    /// <summary>Rubble outside this object, shown once it has broken or gone.</summary>
    public Node? Remains;

    private SoundSource? BreakAudio;
    private Node? PrespawnedBroken;
    private Node? PrespawnedBrokenDelay;
    /// <summary>
    /// The pose recorded in OnStart, to which Reset returns the object wherever it stood when it
    /// broke.
    /// </summary>
    private Vector3 orgPos;
    private Quaternion orgRot;
    private float secondsBroken;

    public bool broken { get; private set; }

    public void BrakeObject()
    {
        broken = true;
        secondsBroken = 0;
        Remains?.SetActive(true);
        if (!UseThisObject)
        {
            ShowIntact(false);
            Reveal(PrespawnedBroken);
        }

        // With no breaking sounds BreakAudio is null, and the right-hand side is then not
        // evaluated, so PickOne is not asked to choose from an empty array.
        BreakAudio?.Sound = PickOne(BreakingSounds);
        BreakAudio?.Play();
        if (ApplyExplosionForce)
        {
            // When the object is its own broken form there is no copy, and the debris is looked
            // for under this node.
            Explode(PrespawnedBroken ?? Node);
        }
    }

    public void Reset()
    {
        if (!CanReset)
        {
            return;
        }

        broken = false;
        // The old copies go first, because PrepareCopies overwrites both references and would
        // leave the old nodes behind in the scene.
        DestroyCopies();
        ShowIntact(true);
        Remains?.SetActive(false);
        Node.Position = orgPos;
        Node.Rotation = orgRot;
        PrepareCopies();
    }

    protected override void OnStart()
    {
        orgPos = Node.Position;
        orgRot = Node.Rotation;
        BreakAudio = BreakingSounds.Length > 0 ? Node.Add<SoundSource>() : null;
        PrepareCopies();
    }

    protected override void OnFrame()
    {
        if (!broken)
        {
            return;
        }

        secondsBroken += GameTime.Delta;
        // The ActiveSelf test makes this happen once. A delay longer than the auto-destruct time
        // never shows its copy: with 5 seconds against 3, it is destroyed while still hidden.
        if (secondsBroken >= BreakDelay && PrespawnedBrokenDelay is { ActiveSelf: false })
        {
            Reveal(PrespawnedBrokenDelay);
        }

        if (misUseAutoDestruct && secondsBroken >= mfAutoDestructTimer)
        {
            // A resettable object stays broken and comes through here on later frames too, which
            // does nothing more since the references are null by then.
            DestroyCopies();
            if (!CanReset)
            {
                Node.Destroy();
            }
        }
    }

    protected override void OnDestroy()
    {
        DestroyCopies();
        // Remains is a separate node that may be gone before this one, hence the check that it is
        // alive.
        Remains.IfAlive()?.SetActive(true);
    }

    private static T PickOne<T>(T[] choices) => choices[Dice.Int(0, choices.Length)];

    private void PrepareCopies()
    {
        PrespawnedBroken = UseThisObject ? null : HiddenCopy(BrokenTemplates);
        PrespawnedBrokenDelay = BreakDelay > 0 ? HiddenCopy(AfterDelayBrokenTemplates) : null;
    }

    private Node? HiddenCopy(Template[] templates)
    {
        // Missing templates switch off the whole node, not just its breaking.
        if (templates.Length == 0)
        {
            Log.Error($"{Node.Name} has no broken templates assigned and is being disabled.");
            Node.SetActive(false);
            return null;
        }

        Node copy = Scene.Spawn(PickOne(templates).Build().Hidden());
        copy.Name = CopyName;
        return copy;
    }

    private void Reveal(Node? copy)
    {
        // The pose is taken at the moment of showing, so a copy appears where the object is now
        // and not where it was spawned.
        copy?.Position = Node.Position;
        copy?.Rotation = Node.Rotation;
        copy?.SetActive(true);
    }

    private void Explode(Node wreck)
    {
        foreach (Debris piece in wreck.GetAllInChildren<Debris>())
        {
            piece.Blast(Node.Position, ExplosionForce, ExplosionRadius);
        }
    }

    private void ShowIntact(bool shown)
    {
        // Only the volume and the meshes are switched, and the node itself stays active.
        Node.Get<Volume>()?.Enabled = shown;
        foreach (MeshRenderer mesh in Node.GetAllInChildren<MeshRenderer>())
        {
            mesh.Enabled = shown;
        }
    }

    private void DestroyCopies()
    {
        PrespawnedBroken?.Destroy();
        PrespawnedBrokenDelay?.Destroy();
        // Cleared so that a later call finds nothing to destroy, and a break after it reveals
        // nothing.
        PrespawnedBroken = PrespawnedBrokenDelay = null;
    }
}
