namespace Vornikade.Game.Battle;

/// <summary>Holds everything on and under its object still while <see cref="pausing"/> is set.</summary>
public sealed class Pausable : Component
{
    /// <summary>Takes effect at the next frame.</summary>
    public bool pausing;

    /// <summary>Objects whose bodies keep moving.</summary>
    public Node[] ignoredBodies = [];

    private bool prevPausing;
    private RigidbodyVelocity[] savedMotions = [];
    private Component[] pausedComponents = [];

    public void Pause()
    {
        List<Body> bodies = Node.GetAllInChildren<Body>(activeOnly: true);
        bodies.RemoveAll(body => body.IsSleeping || ignoredBodies.Contains(body.Node));
        savedMotions = [.. bodies.Select(body => new RigidbodyVelocity(body))];
        bodies.ForEach(body => body.IsSleeping = true);

        pausedComponents = [.. Node.GetAllInChildren<Component>(activeOnly: true).Where(Acts)];
        Array.ForEach(pausedComponents, component => component.Enabled = false);
    }

    public void Resume()
    {
        Array.ForEach(savedMotions, motion => motion.Restore());
        Array.ForEach(pausedComponents, component => component.IfAlive()?.Enabled = true);
    }

    protected override void OnFrame()
    {
        if (pausing == prevPausing)
        {
            return;
        }

        prevPausing = pausing;
        if (pausing)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }

    // What is only seen or touched stays on, or the paused field would vanish.
    private bool Acts(Component component) =>
        component.Enabled && component != this && component is not (Renderer or BlobShadow or Volume or Body);
}
