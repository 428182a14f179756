namespace Vornikade.Game.Meta;

/// <summary>The row of chest slots on the battle page, and the pictures of the shut chests.</summary>
public sealed class SetBox : MonoSingletonBase<SetBox>
{
    public tqChestSlot[] mChestSlot = [];

    private Sprite?[]? image_Box;

    public BoxInfo[] List_BoxInfos { get; set; } = [];

    /// <summary>Slots shown empty while their chest flies in.</summary>
    public HashSet<int> Hidden { get; } = [];

    public void InitChestImage() =>
        image_Box ??= [.. ChestLook.PlainKinds.Select(kind => PrefabMgr.Instance.GetSprite(ChestLook.PictureName(kind)))];

    public Sprite? ReturnSprite(eBoxKind kind)
    {
        InitChestImage();
        return image_Box!.ElementAtOrDefault((int)kind);
    }

    /// <summary>The picture for a chest word of the tables; the silver one for any word below gold, or unknown.</summary>
    public Sprite? ReturnSprite(string chestWord) => ReturnSprite(
        ActorStatData.Instance.GetBoxKind(chestWord) is >= eBoxKind.eBox_Gold and <= eBoxKind.eBox_Legend and var kind
            ? kind
            : eBoxKind.eBox_Sliver);

    public void SetBoxState()
    {
        foreach ((int slot, (tqChestSlot widget, BoxInfo chest)) in mChestSlot.Zip(List_BoxInfos).Index())
        {
            if (Hidden.Contains(slot))
            {
                widget.ShowEmpty();
            }
            else
            {
                widget.SetBoxImg(chest);
            }
        }
    }

    /// <summary>Starts to unlock the chest that the detail popup shows.</summary>
    public void OpenBox()
    {
        if (LobbyUi.TutorialAt(eTutorialType.eTutorial_OpenBox) is { } tutorial)
        {
            tutorial.GoPos_ClickedAni_Finger(tutorial.cmvOpenBox_FingerObjPos, 3);
            tutorial.OpenBg();
        }

        if (UIMain.Instance?.mOpenAnimation is { } popup)
        {
            mChestSlot[popup.ChoicePos].OpenBox();
            popup.BoxParent.SetActive(false);
        }
    }
}
