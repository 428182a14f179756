/*
 * A click goes through changeValue to the group, which calls SetToggle on the old and the new tab;
 * SetToggle passes the switch to the children.
 */
namespace Vornikade.Game.Ui;

/// <summary>One tab of a <see cref="UITabBtnGroup"/>; its children show switch 1 while it is selected and 0 otherwise.</summary>
public class UITabBtn : UIComposite
{
    private const int BattleTab = 2;

    public int index;
    public Button? btnClick;
    public Action<UITabBtn>? changeValue;

    public override void Init()
    {
        // Children are initialised before the switch is sent, since an Init may reset what the
        // switch sets, as UILayEleSize does with its target.
        base.Init();
        SetToggle(false);
    }

    public virtual void SetToggle(bool selected)
    {
        SetSwitch(selected ? 1 : 0);
        // Selecting the tab at index 2 also calls InitTutorial, unless the lobby has no tutorial
        // object or the saved step is eTutorial_End.
        if (selected && index == BattleTab && IsTutorialRunning())
        {
            TutorialObj.Existing?.InitTutorial();
        }
    }

    public virtual void OnClick() => changeValue?.Invoke(this);

    public virtual void SetIndex(int position) => index = position;

    protected override void OnCreate() => btnClick?.AddListener(OnClick);

    private static bool IsTutorialRunning() =>
        LobyMain.Existing?.GetTutorialObj != null && TqUser.Instance.getTutorialType != eTutorialType.eTutorial_End;
}
