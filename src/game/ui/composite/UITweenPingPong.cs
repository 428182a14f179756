namespace Vornikade.Game.Ui;

/// <summary>Plays its tweens backwards on switch 0 and forwards on any other.</summary>
public sealed class UITweenPingPong : UITween
{
    public override void SetSwitch(int value)
    {
        foreach (var tween in tweeners)
        {
            if (value == 0)
            {
                tween.PlayReverse();
            }
            else
            {
                tween.PlayForward();
            }
        }
    }
}
