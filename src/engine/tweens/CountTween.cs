namespace Vornikade.Engine;

/// <summary>Hands a changing whole number to a callback, exact over all 64 bits.</summary>
public sealed class CountTween(Action<long> update) : Tween<long>
{
    protected override long Between(float share) => (long)(From + ((decimal)To - From) * (decimal)Maths.Clamp01(share));

    protected override void Show(long value) => update(value);
}
