namespace Vornikade.Game.Battle;

/// <summary>Shows the one overlay that covers the ground on which the player may not place a unit now.</summary>
public sealed class NpcSetPos_trigger : Component
{
    /// <summary>The overlays, by zone.</summary>
    public required Node[] mNpocSetPosTrigger;

    public void SetEnableOccupyTrigger(eOccupyTriger zone)
    {
        for (int i = 0; i < mNpocSetPosTrigger.Length; i++)
        {
            mNpocSetPosTrigger[i].SetActive(i == (int)zone);
        }
    }

    protected override void OnStart()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(NpcSetPos_trigger));
        SetEnableOccupyTrigger(eOccupyTriger.eOccupy_end);
    }
}
