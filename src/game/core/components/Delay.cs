namespace Vornikade.Game.Core;

/// <summary>
/// Hides its object for a moment whenever it is shown, so that nested objects appear one level after the other.
/// </summary>
public sealed class Delay : Component
{
    public float delayTime = 1f;

    private bool flag;
    private bool isDone;

    /// <summary>The delays on this object and above it, this one included, as they stood the first time it was shown.</summary>
    private Delay[]? delayArr;

    public bool checkIsDone() => isDone;

    public void resetFlag() => flag = false;

    protected override void OnEnable()
    {
        if (flag)
        {
            resetFlag();
            return;
        }

        delayArr ??= [.. Chain()];
        if (Array.TrueForAll(delayArr, delay => delay == this || delay.isDone))
        {
            flag = true;
            Node.SetActive(false);
            After(delayTime, DelayFunc);
        }
    }

    protected override void OnDisable() => isDone = false;

    private IEnumerable<Delay> Chain()
    {
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            foreach (Component component in node.Components)
            {
                if (component is Delay delay)
                {
                    yield return delay;
                }
            }
        }
    }

    private void DelayFunc()
    {
        isDone = true;
        Node.SetActive(true);
    }
}
