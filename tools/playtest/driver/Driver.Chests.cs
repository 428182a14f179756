namespace Vornikade.Playtest;

// Chests: filling the slots, and sitting through an opening.
public sealed partial class Driver
{
    private const string ChestTap = "ChestTap";
    private const int MostChestTaps = 30;

    public BoxInfo[] Chests => OpenBoxPersent.Instance.BoxInfos;

    /// <summary>Puts a chest for the player's level into a slot of the running lobby.</summary>
    public BoxInfo GiveChest(int slot, eBoxKind kind, eBoxState state = eBoxState.eBoxState_Lock)
    {
        int level = Profile.getLev;
        OpenBoxPersent manager = OpenBoxPersent.Instance;
        Chests[slot] = new BoxInfo(manager.ReturnCardInfo(kind, level), kind, level, slot) { mBoxState = state };
        manager.SaveBoxData(isFirst: false);
        SetBox.Instance.SetBoxState();
        Frame();
        return Chests[slot];
    }

    /// <summary>Taps through a chest's show until the lobby is back.</summary>
    public Driver FinishChestShow()
    {
        Until(ChestTap);
        for (int taps = 0; taps < MostChestTaps && ChestPosition.Instance is { IsShowing: true }; taps++)
        {
            Visit(ChestTap);
        }

        Until(() => ChestPosition.Instance is { IsShowing: false }, limit: 1, "the end of the chest's show");
        return this;
    }
}
