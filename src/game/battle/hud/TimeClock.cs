/*
 * Runs from zero to the time given to SetTime, then deactivates its node. That hidden state is
 * also what marks the dial as free, so IssueTimer can use it again.
 */
namespace Vornikade.Game.Battle;

/// <summary>A small dial that fills while a card deploys, and then hides itself.</summary>
public sealed class TimeClock : Component
{
    public required Picture fill;
    public required Picture niddle;

    private float maxTime;
    private float currentTime;

    public string TimerType { get; set; } = "";

    public bool Can_IssueCard() => !Node.ActiveSelf;

    /// <summary>
    /// Toggles, so calling it on a visible dial hides it.
    /// </summary>
    public void SetActive() => Node.SetActive(!Node.ActiveSelf);

    public void SetTime(float time)
    {
        maxTime = time;
        currentTime = 0;
        ShowProgress();
    }

    protected override void OnStart() => Node.LocalScale = Vector3.One;

    protected override void OnFrame()
    {
        currentTime += GameTime.Delta;
        ShowProgress();
        if (currentTime >= maxTime)
        {
            SetActive();
        }
    }

    private void ShowProgress()
    {
        // With 0.5 of 2 seconds gone the fill is 0.25 and the needle stands at -90 degrees.
        fill.FillAmount = Maths.Clamp01(currentTime / maxTime);
        niddle.Node.Turned(roll: -360 * fill.FillAmount);
    }
}
