namespace Vornikade.Engine;

/// <summary>
/// Shows a taller content through this object's rectangle. A drag moves the content up and down; it then glides on and
/// springs back from the ends. Disabled, it leaves drags to its ancestors but still clips.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IUiModifier
{
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestingSpeed = 4;
    private const float SpringRate = 14;
    private const float VelocitySmoothing = 16;
    private const float MostOverpull = 160;
    private const float WheelStep = 80;

    private bool isDragging;
    private float grabOffset;
    private float lastOffset;

    public required UiRect Content { get; init; }

    /// <summary>In canvas units a second; y is positive while the content moves up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the content's top lies above the view's.</summary>
    public float Offset
    {
        get => Content.Node.LocalPosition.Y + Content.Area.Max.Y - Node.Rect.Area.Max.Y;
        set => Content.Node.LocalPosition += new Vector3(0, value - Offset, 0);
    }

    public float MaxOffset => Math.Max(0, Content.Height - Node.Rect.Height);

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        Velocity = Vector2.Zero;
        lastOffset = Offset;
        grabOffset = Offset - HeightOf(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        float wanted = grabOffset + HeightOf(pointer);
        float beyond = wanted - WithinEnds(wanted);
        Offset = WithinEnds(wanted) + MostOverpull * beyond / (Math.Abs(beyond) + 2 * MostOverpull);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    internal void TurnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        Offset = WithinEnds(Offset - notches * WheelStep);
    }

    UiItem IUiModifier.Modify(UiItem inherited) => inherited with { Clip = inherited.Clip.Intersect(Node.Rect.ScreenArea) };

    protected override void OnDisable()
    {
        isDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        float seconds = GameTime.Delta;
        if (seconds <= 0)
        {
            return;
        }
        if (isDragging)
        {
            var speed = new Vector2(0, (Offset - lastOffset) / seconds);
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, VelocitySmoothing * seconds));
            lastOffset = Offset;
        }
        else
        {
            Glide(seconds);
        }
    }

    private void Glide(float seconds)
    {
        float offset = Offset + Velocity.Y * seconds;
        float beyond = offset - WithinEnds(offset);
        float spring = MathF.Exp(-SpringRate * seconds);
        Velocity *= beyond == 0 ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        Velocity = Math.Abs(Velocity.Y) < RestingSpeed ? Vector2.Zero : Velocity;
        Offset = WithinEnds(offset) + (Math.Abs(beyond) < 0.5f ? 0 : beyond * spring);
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float HeightOf(PointerEvent pointer) => Node.Rect.TryToLocal(pointer.Position, out var local) ? local.Y : 0;
}
