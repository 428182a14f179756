/*
 * Builds the node trees for a quest popup, for a quest row and for a countdown row of the same
 * size, and registers the three builders. The popup has a header with a progress bar and a reward
 * button, and under it a one-column grid that starts without rows. FitsRows then sets the popup's
 * height from the grid's height in every late frame. Controls are passed to a component on the
 * root, whose methods also receive the ends of the opening spring and the closing move.
 */
namespace Vornikade.Content;

/// <summary>The quest window and its rows.</summary>
public static class QuestWindows
{
    private const float RowWidth = 536;
    private const float RowHeight = 184;
    /// <summary>
    /// The height for three rows: 3 * 184 + 2 * 8 = 568 of rows, and 336 around them. FitsRows
    /// replaces it with the height for the real number of rows.
    /// </summary>
    private const float WindowHeight = 904;
    private const float RowsTop = 160;
    private const float BottomMargin = 44;

    public static void Register(Catalog catalog)
    {
        // The spelling of these keys is part of the lookup name, so a key can change only together
        // with the code that asks for it.
        catalog.AddTemplate("prepabs/UI/TqQuestWindow", Window);
        catalog.AddTemplate("prepabs/UI/QuestDetailWindow", QuestRow);
        catalog.AddTemplate("prepabs/UI/TqNexQuest", CountdownRow);
    }

    private static Node Window()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 600, WindowHeight);
        // Must come before the MoveTween below, which reads the body's position as its starting
        // point.
        popup.Body.At(0, -24);
        // Held to the top edge because the body's height changes; otherwise the header would shift
        // against the title. It reaches from 384 down to 176, which leaves 16 above the rows at
        // 160.
        Node head = popup.Body.Image("panel_blue", RowWidth, 208).At(0, 280).Node.StickToTop();
        head.Radiance(Kit.Gold.WithAlpha(0.6f), 200).At(-168, 4);
        Picture bar = head.Bar("bar_gold", 312, 40, 88, -56);
        // The initializer runs from top to bottom, and that is also the drawing order: the reward
        // button comes after the bar and its text at the same place and covers both. The MoveTween
        // starts disabled, so the popup stays put until something enables it.
        var window = new tqQueestWinodw
        {
            mTS = popup.Spring,
            mTp = popup.Body.Add(new MoveTween
            {
                From = popup.Body.LocalPosition,
                To = new(0, -Canvas.Height, 0),
                Duration = 0.25f,
                Ease = Ease.InBack,
                Enabled = false,
            }),
            mWindowTitle = popup.Title,
            mimgChes = head.Icon("gift", 168).At(-168, 4).Bobbing(4),
            mChestName = head.Text("", 30, 312, 40).Tinted(Kit.Gold).At(88, 64),
            mQestCaption = head.Text("", 20, 312, 64).At(88, 8),
            mimgProgress = bar,
            mQestProgresstext = bar.Node.Parent!.Text("", 24, 280),
            mRewardBtn = head.Button("OpenQuestChest", Tone.Gold, "id_OpenQuestChest", 320, 72).At(88, -56),
            mgoContent = popup.Body.Grid("Quests", 1, new Vector2(RowWidth, RowHeight), new Vector2(0, 8)).At(0, RowsTop).Node
                .StickToTop(),
        };
        // Around is the space above the rows, 904 / 2 - 160 = 292, plus the margin of 44 below
        // them, so 336. One row gives 184 + 336 = 520, and three give 904 again.
        popup.Body.Add(new FitsRows { Rows = window.mgoContent.Rect, Around = WindowHeight / 2 - RowsTop + BottomMargin });
        bar.Fill = FillMode.Right;
        window.mRewardBtn.Pulsing(0.03f).AddListener(window.OnclickRewardBtn);
        popup.Close.AddListener(window.Close_and_Delete);
        popup.Spring.Then(window.TweenScaileEnd);
        window.mTp.Then(window.TweenEnd_Pos);
        // The component joins the root last, when its controls and listeners are all in place.
        return root.With(window);
    }

    private static Node QuestRow()
    {
        Node row = new Node("Row").Sized(RowWidth, RowHeight);
        row.Image("well_cream", RowWidth, RowHeight);
        Picture bar = row.Bar("bar_green", 360, 36, -68, -52);
        Node prize = row.Image("well", 128, 160).At(192, 0).Node;
        Picture icon = prize.Icon("gold", 72).At(0, 4);
        // Hung on the bar's parent and not on the bar, so that it is a sibling drawn over the
        // fill.
        Label progress = bar.Node.Parent!.Text("", 22, 320);
        // Starts hidden. It is 368 by 64 at nearly the same place as the bar of 360 by 36, so when
        // shown it covers the bar and the progress text.
        Button claim = row.Button("ClaimQuest", Tone.Green, "", 368, 64).At(-68, -50).Hidden();
        bar.Fill = FillMode.Right;
        var quest = row.Add(new QuestDetailWindow
        {
            mQuestTitle = row.Text("", 28, 360, 40).Aligned(TextAlign.Left).Dark().Tinted(Palette.BlueShade).At(-68, 60),
            mQuestDesc = row.Text("", 22, 360, 56).Aligned(TextAlign.Left).Dark().At(-68, 12),
            mimgProgressFill = bar,
            mTextProgress = progress,
            mRewadCap = prize.Text("", 18, 112, 28).Tinted(Kit.Sky).At(0, 58),
            mRewadImg = icon,
            mUiShiny = icon.Node.Add<UiShineEffect>(),
            mRewadCnt = prize.Text("", 28, 112).At(0, -52),
            mbtmReward = claim,
            mTextBtnCap = claim.Label,
        });
        claim.AddListener(quest.OnClick_ReceiveRewadBtn);
        return row;
    }

    /// <summary>Keeps the window no taller than its rows, so that a short list leaves no empty panel under it.</summary>
    private sealed class FitsRows : Component
    {
        public required UiRect Rows { get; init; }

        /// <summary>The window's height above and below the rows.</summary>
        public required float Around { get; init; }

        /// <summary>
        /// Runs in every late frame, so rows that are added or removed later are followed without a
        /// call. Any other value written to this height is lost at the next frame.
        /// </summary>
        protected override void OnLateFrame() => Node.Rect.Height = Around + Rows.Height;
    }

    private static Node CountdownRow()
    {
        Node row = new Node("Row").Sized(RowWidth, RowHeight);
        row.Image("well_cream", RowWidth, RowHeight).Faded(0.5f);
        row.Icon("clock", 72).At(0, 28);
        return row.With(new TqNextQuest { mTextnextQuest = row.Text("", 24, 488).Dark().Named("textNextQuestTime").At(0, -40) });
    }
}
