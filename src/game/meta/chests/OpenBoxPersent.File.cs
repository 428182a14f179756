[assembly: SavedFile(OpenBoxPersent.FileName)]

namespace Vornikade.Game.Meta;

// The chest file: the four slots, then the index of the one that unlocks.
public sealed partial class OpenBoxPersent
{
    public const string FileName = "BoxData.dat";

    private const string FileMadeKey = "BoxListInfo";

    // Gold, and for each of the four rarities a bonus stack and at most two lines of guaranteed copies.
    private const int MostLines = 1 + (4 * 3);

    /// <summary>Only a missing file starts the slots anew: lost preferences must not cost the player any chests.</summary>
    public void SetBoxList()
    {
        if (Preferences.GetInt(FileMadeKey) == 0)
        {
            Preferences.SetInt(FileMadeKey, 1);
        }

        LoadBoxData();
    }

    /// <summary>Writes the file, after emptying every slot when <paramref name="isFirst"/> is set.</summary>
    public void SaveBoxData(bool isFirst)
    {
        if (isFirst)
        {
            // Slots that can't be saved over a file that could not be read are no chests received: the profile, saved
            // on its own, would keep the count of them.
            bool isKept = !SaveFile.IsUnread(FileName);
            BoxInfos =
                [.. Enumerable.Range(0, SlotCount).Select(_ => new BoxInfo(null, eBoxKind.eBox_None, 0, 0, isReceived: isKept))];
            OpenBoxInfos = NoSlot;
            ShowSlots();
        }

        ClickBoxInfos = NoSlot;
        SaveFile.Save(FileName, BoxInfos, OpenBoxInfos);
    }

    public void LoadBoxData()
    {
        if (!SaveFile.TryLoad(FileName, Decode, out (BoxInfo[] Slots, int Unlocking) stored))
        {
            SaveBoxData(isFirst: true);
            return;
        }

        (BoxInfos, OpenBoxInfos) = stored;
        CheckUnLimitTimeBox();
        ShowSlots();
    }

    private static (BoxInfo[], int) Decode(NrbfReader file)
    {
        BoxInfo[] slots = file.Read<BoxInfo[]>();
        int unlocking = file.Read<int>();
        bool isSound = slots.Length == SlotCount
            && unlocking is >= NoSlot and < SlotCount
            && (unlocking == NoSlot || slots[unlocking] is { IsEmpty: false, isStart: true })
            && slots.Index().All(slot => slot.Item.IsEmpty || FitsSlot(slot.Item, slot.Index));
        return isSound ? (slots, unlocking) : throw new InvalidDataException("The chest slots make no sense.");
    }

    private static bool FitsSlot(BoxInfo chest, int slot) =>
        chest.mPos == slot
        && chest.mBoxKind is >= eBoxKind.eBox_Free and < eBoxKind.eBox_None
        && chest.mBoxState is >= eBoxState.eBoxState_Lock and <= eBoxState.eBoxState_Open
        && chest.mList_cardInfo is { Count: <= MostLines } lines
        && lines.TrueForAll(line => line.mCount >= 0 && Enum.IsDefined(line.cardInfo));
}
