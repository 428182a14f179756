namespace Vornikade.Game.Lobby;

/// <summary>Coins that fly to the gold icon, one after another every time.</summary>
public sealed class GetGoldEffect : FlyInEffect
{
    public void InitGoldEff(Vector3 startPos, Vector3 endPos) => Launch(startPos, endPos);

    protected override void MeasureDistance()
    {
        base.MeasureDistance();
        nn = 0;
    }
}
