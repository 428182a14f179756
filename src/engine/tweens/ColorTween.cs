namespace Vornikade.Engine;

/// <summary>Changes the colour of its node's <see cref="ITinted"/> component.</summary>
public sealed class ColorTween : Tween<Color>
{
    protected override Color Between(float share) => Color.Lerp(From, To, share);

    protected override void Show(Color value) => Node.Require<ITinted>().Color = value;
}
