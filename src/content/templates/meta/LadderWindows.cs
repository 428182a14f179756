/*
 * Builds the node trees for a window with a scrolling one-column list and for a row of that list's
 * cell size, and registers both builders in the catalog. Each builder makes its pictures, labels
 * and buttons first, passes them to a component through its initializer, and only then ties the
 * buttons to that component's methods. Texts are handed over empty.
 */
namespace Vornikade.Content;

/// <summary>The ladder's window and its rows.</summary>
public static class LadderWindows
{
    /// <summary>
    /// Sets both the grid's cells and the row itself, so the two stay equal. With 8 of padding at
    /// each side a cell needs 576 + 16 = 592, which fits the scroller's 608.
    /// </summary>
    private const float RowWidth = 576;
    private const float RowHeight = 120;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/ChallengeWindow", Window);
        catalog.AddTemplate("prepabs/UI/ChallengeItem", StepRow);
    }

    private static Node Window()
    {
        Node root = Kit.Screen().InFront(DrawOrder.Popup).With(new PressTrigger(), new DragTrigger());
        root.Backdrop();
        root.Image("well", 608, 800).At(0, -48);
        ScrollView list = root.Scroller("Steps", 608, 784).At(0, -48);
        // The content's height follows the rows. Six rows take 6 * 120 + 5 * 8 + 16 = 776 and fit
        // the 784 of the scroller; a seventh makes 904, and the list has to scroll.
        list.Content.Node.Add(new GridLayout
        {
            Columns = 1,
            CellSize = new(RowWidth, RowHeight),
            Spacing = new(0, 8),
            Padding = new Edges(8),
            FitsHeight = true,
        });
        root.Image("pill", 400, 88).At(0, 412);
        root.Icon("clock", 64).At(-152, 412);
        // Made before the window because the initializer needs its label; the listener waits until
        // the window exists.
        Button close = root.Button("Close", Tone.Blue, "", 264, 80).At(0, -504);
        var window = root.Add(new ChallengeWindow
        {
            mTextTitle = root.Ribbon("", 480, 508),
            mTextSeason = root.Text("", 24, 296, 72).At(36, 412),
            mTextClose = close.Label,
            mScroll = list,
            mGrid = list.Content.Node,
        });
        close.AddListener(window.ClickClose);
        root.Icon("button_info", 64).At(256, 412).Clickable("Info").AddListener(window.ClickInfo);
        return root;
    }

    private static Node StepRow()
    {
        Node row = new Node("Row").Sized(RowWidth, RowHeight);
        // Larger than the panel drawn over it, so what shows is a gold rim of 6 at the sides and 5
        // above and below.
        Node marker = row.Image("rounded", RowWidth + 12, RowHeight + 10).Tinted(Kit.Gold).Node;
        row.Image("panel_cream", RowWidth, RowHeight);
        Picture badge = row.Icon("badge", 72).At(-232, 0);
        Picture prize = row.Icon("gold", 80).At(84, 14);
        // The button, the tick and the padlock share one spot and would overlap if shown together,
        // so the component receives the node of each.
        Button claim = row.Button("ClaimStep", Tone.Green, "", 128, 72).At(208, 0);
        Picture check = row.Icon("tick", 64).At(208, 0);
        Picture padlock = row.Icon("lock", 48).Faded(0.45f).At(208, 0);
        var step = row.Add(new ChallengeItem
        {
            mMarker = marker,
            mTextNumber = badge.Node.Text("", 28, 56),
            mTextDeckName = row.Text("", 24, 216, 52).Aligned(TextAlign.Left).Dark().At(-76, 16),
            mTextAiName = row.Text("", 18, 216, 32).Aligned(TextAlign.Left).Dark().Faded(0.85f).At(-76, -24),
            mImgReward = prize,
            mTextReward = row.Text("", 24, 104, 30).Dark().At(84, -37),
            mClaimBtn = claim,
            mClaimMark = claim.Node,
            mTextClaim = claim.Label,
            mCheckMark = check.Node,
            mLockMark = padlock.Node,
            mBeatenEffects = [badge.Node.Add<UiShineEffect>(), prize.Node.Add(new IdleMotion { Bob = 3, Period = 2 })],
            mTakenEffects = [check.Node.Add<UiShineEffect>(), check.Node.Add(new IdleMotion { Pulse = 0.04f, Period = 2 })],
        });
        claim.AddListener(step.OnClickClaim);
        return row;
    }
}
