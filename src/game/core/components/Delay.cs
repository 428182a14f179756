namespace Vornikade.Game.Core;

/// <summary>
/// Hides its object for a moment whenever it is shown, so that nested objects appear one level after the other.
/// </summary>
public sealed class Delay : Component
{
    public float delayTime = 1f;

    private bool flag;
    private bool isDone;

    public bool checkIsDone() => isDone;

    public void resetFlag() => flag = false;

    protected override void OnEnable()
    {
        if (flag)
        {
            resetFlag();
        }
        else if (AreAncestorsDone())
        {
            flag = true;
            Node.SetActive(false);
            After(delayTime, DelayFunc);
        }
    }

    protected override void OnDisable() => isDone = false;

    private bool AreAncestorsDone() =>
        Node.Parent?.GetInParents<Delay>() is not { } above || (above.isDone && above.AreAncestorsDone());

    private void DelayFunc()
    {
        isDone = true;
        Node.SetActive(true);
    }
}
