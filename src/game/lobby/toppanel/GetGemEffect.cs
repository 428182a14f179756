namespace Vornikade.Game.Lobby;

/// <summary>Gems that fly to the gem icon: one after another the first time, and all at once after that.</summary>
public sealed class GetGemEffect : FlyInEffect
{
    public void InitGemEff(Vector3 startPos, Vector3 endPos) => Launch(startPos, endPos);
}
