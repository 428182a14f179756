using System.Globalization;

namespace Vornikade.Game.Ui;

/// <summary>Counts its object's label from one 64-bit number, or one duration, to another.</summary>
public sealed class TweenLongText : Tween<long>
{
    public string format = "{0}";
    public bool isTime;

    private long mValue;

    public Label cacheText => field ??= Node.Require<Label>();

    public long value
    {
        get => mValue;
        set
        {
            mValue = value;
            cacheText.Text = isTime ? string.Format(CultureInfo.InvariantCulture, format, GetTime()) : Plain(value);
        }
    }

    /// <summary>Counts any label, without a component of this class.</summary>
    public static ValueTween Begin(Label label, float from, float to, float duration, float delay)
    {
        var tween = label.Node.TweenValue(from, to, duration, shown => label.Text = Plain((long)shown)).Delayed(delay);
        if (duration <= 0)
        {
            tween.Sample(1);
            tween.Stop();
        }

        return tween;
    }

    /// <summary>The value as seconds; whole days are not shown.</summary>
    public string GetTime()
    {
        var span = TimeSpan.FromSeconds((int)mValue);
        var pattern = span.Hours <= 0 ? "{1:00}:{2:00}" : "{0:00}:{1:00}:{2:00}";
        return string.Format(CultureInfo.InvariantCulture, pattern, span.Hours, span.Minutes, span.Seconds);
    }

    protected override long Between(float share) => (long)(From + (To - From) * share);

    protected override void Show(long shown) => value = shown;

    private static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);
}
