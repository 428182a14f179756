namespace Vornikade.Engine;

/// <summary>Hands a changing number to a callback.</summary>
public sealed class ValueTween(Action<float> update) : Tween<float>
{
    protected override float Between(float share) => From + (To - From) * share;

    protected override void Show(float value) => update(value);
}
