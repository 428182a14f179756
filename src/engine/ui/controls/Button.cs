namespace Vornikade.Engine;

/// <summary>Runs its listeners in order at a click; sinks while pressed and turns grey when it can't be used.</summary>
public sealed class Button : Component, IPressable, IClickable, IUiModifier
{
    private const float SunkScale = 0.95f;
    private const float SunkDepth = 3;

    private Action? listeners;

    /// <summary>Played at the click of every button that is not <see cref="Silent"/>.</summary>
    public static Action? Sound
    {
        get => World.Current.Shared<Settings>().Sound;
        set => World.Current.Shared<Settings>().Sound = value;
    }

    /// <summary>A button that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool Silent { get; set; }

    /// <summary>Off for backdrops and other areas that take a click without looking like a button.</summary>
    public bool Sinks { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>A pressed button's shift on the screen. Only drawing applies it, so tweens and hits are left alone.</summary>
    public Matrix3x2 SunkPose =>
        Matrix3x2.CreateScale(SunkScale, Node.Rect.ScreenArea.Center) * Matrix3x2.CreateTranslation(0, -SunkDepth);

    public Button AddListener(Action listener)
    {
        listeners += listener;
        return this;
    }

    public void ClearListeners() => listeners = null;

    public void OnPress(PointerEvent pointer) => IsPressed = Interactable;

    public void OnRelease(PointerEvent pointer) => IsPressed = false;

    public void OnClick(PointerEvent pointer)
    {
        if (!Interactable)
        {
            return;
        }
        if (!Silent)
        {
            Sound?.Invoke();
        }
        listeners?.Invoke();
    }

    UiItem IUiModifier.Modify(UiItem inherited) => inherited with
    {
        IsGrey = inherited.IsGrey || !Interactable,
        Sinking = IsPressed && Sinks && !CoversScreen ? this : inherited.Sinking,
    };

    protected override void OnDisable() => IsPressed = false;

    private bool CoversScreen => Node.Rect.Width >= Canvas.Width;

    private sealed class Settings
    {
        public Action? Sound { get; set; }
    }
}
