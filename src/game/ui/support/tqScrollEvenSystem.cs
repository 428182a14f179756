namespace Vornikade.Game.Ui;

/// <summary>Scales the UI's drag threshold to the screen's density.</summary>
public sealed class tqScrollEvenSystem : Component
{
    private const float inchToCm = 2.54f;

    public float dragThresholdCM = 0.5f;

    /// <summary>Canvas units to the inch; the default is that of a desktop monitor.</summary>
    public float dotsPerInch = 96f;

    protected override void OnStart() =>
        UiInput.DragThreshold = (int)(dragThresholdCM * dotsPerInch / inchToCm * UiInput.DragThreshold);
}
