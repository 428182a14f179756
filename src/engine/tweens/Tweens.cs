namespace Vornikade.Engine;

/// <summary>
/// Starts tweens that remove themselves at their end: <c>node.TweenScale(big, 0.3f).Eased(Ease.OutBack).Then(Close)</c>.
/// They are linear unless eased, several can run on one node, and they wait while it is hidden.
/// </summary>
public static class Tweens
{
    public static ValueTween TweenValue(this Node node, float from, float to, float seconds, Action<float> update) =>
        node.Add(new ValueTween(update) { From = from, To = to, Duration = seconds, IsOneShot = true });

    public static CountTween TweenCount(this Node node, long from, long to, float seconds, Action<long> update) =>
        node.Add(new CountTween(update) { From = from, To = to, Duration = seconds, IsOneShot = true });

    public static MoveTween TweenPosition(this Node node, Vector3 to, float seconds) =>
        node.Add(new MoveTween { From = node.Position, To = to, Duration = seconds, InWorldSpace = true, IsOneShot = true });

    public static MoveTween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        node.Add(new MoveTween { From = node.LocalPosition, To = to, Duration = seconds, IsOneShot = true });

    public static ScaleTween TweenScale(this Node node, Vector3 to, float seconds) =>
        node.Add(new ScaleTween { From = node.LocalScale, To = to, Duration = seconds, IsOneShot = true });

    public static PathTween TweenPath(this Node node, Vector3[] points, float seconds) =>
        node.Add(new PathTween { Points = points, Duration = seconds, IsOneShot = true });

    /// <summary>Stops, without completing, every tween that was started on the node through this class.</summary>
    public static void StopTweens(this Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is Tween { IsOneShot: true } tween)
            {
                tween.Stop();
            }
        }
    }

    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    public static T Then<T>(this T tween, Action ended) where T : Tween
    {
        tween.Ended += ended;
        return tween;
    }
}
