/*
 * InitBtn replaces the current buttons with one per image name, each a copy of the template loaded
 * in OnStart. An index ties each picture to its place and its handler in btnscprit. ClearList
 * destroys the buttons before it forgets them.
 */
namespace Vornikade.Game.App;

/// <summary>A test panel of four picture buttons.</summary>
public sealed class GroupPanel : Component
{
    private const float ButtonWidth = 32;
    private const float Inset = 4;

    public string[] mstrImageName = ["Skeleton", "Goblin", "Archer", "Zombie"];

    private readonly List<Node> mlist = [];
    private Template? buttonTemplate;

    public void InitBtn()
    {
        ClearList();
        // Without a template the condition fails at once and the panel stays empty.
        for (int i = 0; i < mstrImageName.Length && buttonTemplate?.Instantiate(Node) is { } button; i++)
        {
            ResUtil.SetAttach(button, Node);
            mlist.Add(button);
            // The offsets for the four buttons are 20, 52, 84 and 116, one button width apart.
            button.Rect.Anchor(Anchors.Left, new Vector2(Inset + ButtonWidth * (i + 0.5f), 0)).Width = ButtonWidth;
            button.Require<Picture>().Sprite = BtnItem.IconOf(mstrImageName[i]);
            btnscprit script = button.Require<btnscprit>();
            // The index also picks the handler, so mstrImageName may hold at most four names; a
            // fifth would run past this array.
            button.Require<Button>()
                .AddListener(new Action[] { script.Btn_red, script.Btn_Dog, script.Btn_Cow, script.Btn_Octpus }[i]);
        }
    }

    public void ClearList()
    {
        mlist.ForEach(button => button.Destroy());
        mlist.Clear();
    }

    // Looked up once, when the panel is first shown; a missing one is logged then.
    protected override void OnStart() => buttonTemplate = ResUtil.Load<Template>("prepabs/UI/GBtn");
}
