namespace Vornikade.Game.Ui;

/// <summary>Scales the UI's drag threshold to the screen's density.</summary>
public sealed class tqScrollEvenSystem : Component
{
    private const float inchToCm = 2.54f;

    public float dragThresholdCM = 0.5f;

    protected override void OnStart() => UiInput.DragThreshold =
        (int)(dragThresholdCM * Platform.Current.ScreenDotsPerInch / inchToCm * UiInput.DragThreshold);
}
