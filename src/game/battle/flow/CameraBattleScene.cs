namespace Vornikade.Game.Battle;

/// <summary>Gives the battle's camera its bloom when the player has chosen high graphics.</summary>
public sealed class CameraBattleScene : Component
{
    public Bloom? mBoomFxmobile;

    protected override void OnStart() => mBoomFxmobile?.Enabled = TqUser.Instance.GraghpicQuality;
}
