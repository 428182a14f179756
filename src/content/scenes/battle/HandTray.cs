/*
 * Lays out the foot of the battle HUD and wires its parts into the components that run it. Build
 * is the way in: it makes the tray picture, the preview of the next card, the gauge and the slots,
 * in that order, and hands them to one GameCardWindow. A slot comes about in two steps, first the
 * well with its pointer pane, then the card button hung under that pane. Positions count from the
 * middle of the parent, so rows near the bottom have a negative y.
 */
namespace Vornikade.Content;

/// <summary>The tray at the foot of the battle screen: the next card, the hand, the special force and the mana gauge.</summary>
public static class HandTray
{
    private const float TrayHeight = 196;
    private const float CardWidth = 102;
    private const float CardHeight = CardWidth * Kit.CardAspect;
    private const float CardRow = -454;
    /// <summary>
    /// Slot n stands at -180 + n * 110, so slot 4 is at x = 260.
    /// </summary>
    private const float FirstSlot = -180;
    private const float SlotPitch = 110;
    private const float NextColumn = -278;
    private const float GaugeRow = -541;
    private const float GaugeWidth = 540;
    private const float GaugeHeight = 26;

    public static GameCardWindow Build(Node hud)
    {
        Node tray = hud.Group(nameof(GameCardWindow));
        // Half the difference of the two heights rests the tray's lower edge on the canvas's lower
        // edge. This picture must stay the tray's first child, because Well slips its sprites in
        // at index 1, just above it.
        tray.Image("hand_tray", Canvas.Width, TrayHeight).At(0, (TrayHeight - Canvas.Height) / 2).Blocking();
        tray.Caption("id_NextCard", 18, 76, 26).At(NextColumn, CardRow + 48).Tinted(Kit.Sky);
        CardFace next = tray.Card(CardWidth, "NextCard");
        next.Node.At(NextColumn, CardRow - 3).Scaled(0.62f);
        next.Mana.Hidden();

        (mana_gage gauge, ManaCostGuide costGuide) = Gauge(tray);
        // The range has one slot more than the hand, and that last one goes to the special force.
        // The list is filled at once, so all the wells exist before the first card is built.
        Node[] slots = [.. Enumerable.Range(0, RedTeam.HandSize + 1).Select(slot => Well(tray, slot))];
        var specialForce = Slot<SpcialCardBtn>(slots[^1]);
        return tray.Add(new GameCardWindow
        {
            mCardBtn = [.. slots[..^1].Select(Slot<GameCardBtn>), specialForce],
            mSpecialCardBtn = specialForce,
            mNextCardIcn = next.Portrait,
            mNextCardFrame = next.Frame,
            mNextCardName = tray.Text("", 18, 76).Hidden(),
            CardCostGuide = costGuide,
            myCanvas = tray.Add<Canvas>(),
            mManaGage = gauge,
        });
    }

    // The wells all lie under the cards, so that a dragged card never passes behind one.
    private static Node Well(Node tray, int slot)
    {
        float x = FirstSlot + slot * SlotPitch;
        string sprite = slot < RedTeam.HandSize ? "card_well" : "card_well_special";
        tray.Image(sprite, CardWidth, CardHeight).At(x, CardRow).Node.SiblingIndex = 1;
        // The pane is as wide as the pitch, 110 against a card's 102, so neighbouring targets meet
        // without a gap.
        return tray.Pane(Color.Clear, SlotPitch, CardHeight + 24).Named($"Card{slot}").At(x, CardRow).Blocking().Node;
    }

    /// <summary>
    /// Nested nodes keep the animations apart: the slot carries the triggers and the button, the
    /// body takes the move and the wobble, and the face takes the scaling of the deal.
    /// </summary>
    private static T Slot<T>(Node slot) where T : GameCardBtn
    {
        Node body = slot.Group("Body").Hidden();
        Node face = body.Group("Face");
        CardFace card = face.Card(CardWidth);
        Picture badge = face.Icon("star", 34).At(CardWidth / 2 - 14, 14 - CardHeight / 2).Hidden();

        // Made after the card, so it covers it. The second mana drop takes its place and size from
        // the card's own, and so still hides it when the card's layout changes.
        Node tooDear = face.Group("TooDear");
        Picture wait = tooDear.Pane(Kit.Ink.WithAlpha(0.6f), CardWidth - 22, CardHeight - 22);
        wait.Fill = FillMode.CounterClockwise;
        Node drop = tooDear.Icon("mana", card.Mana.Rect.Width).Node.At(card.Mana.Node.LocalPosition);
        Label dearCost = drop.Text("", card.Cost.FontSize, 40, 40).Tinted(Color.Hex(0xFFB0A8));
        dearCost.Node.At(card.Cost.Node.LocalPosition);

        // A required member can't be set through a type parameter's constructor.
        T button = Activator.CreateInstance<T>();
        // The compiler doesn't check required members on an object made this way, so a field
        // forgotten here just keeps its default.
        button.mGoP = body;
        button.mFace = face;
        button.mIcn = card.Portrait;
        button.mFrame = card.Frame;
        button.mManlv = badge;
        button.mManaCnt = card.Cost;
        button.mbwManaCnt = dearCost;
        button.mgoCooTime = tooDear;
        button.mCooltime = wait;
        button.muiGrascaile = card.Node.Add(new UiGreyEffect { Enabled = false });
        button.mTp = body.Add(new MoveTween { Duration = 0.12f, Ease = Ease.Out, Enabled = false });
        button.mTR = body.Add(Wobble());
        button.mDeal = face.Add(new ScaleTween { From = new(0.3f), To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack });
        button.mBtn = slot.Add(new PressTrigger { Pressed = button.OnClickBtn });
        slot.Add(new DragTrigger { Began = slot.BringToFront, Moved = button.DragMouse, Ended = button.EndDrag });
        return slot.Add(button);
    }

    private static TurnTween Wobble() => new()
    {
        From = new Vector3(0, 0, -2),
        To = new Vector3(0, 0, 2),
        Duration = 0.22f,
        Ease = Ease.InOut,
        Loop = TweenLoop.PingPong,
        Enabled = false,
    };

    private static (mana_gage, ManaCostGuide) Gauge(Node tray)
    {
        // Later children cover earlier ones. The faint refill bar therefore shows only where it is
        // longer than the held bar, and the notches stay visible over both.
        Node gauge = tray.Group(nameof(mana_gage)).At(40, GaugeRow);
        gauge.Image("bar_track", GaugeWidth + 8, GaugeHeight + 8);
        Picture refill = gauge.Image("mana_bar", GaugeWidth, GaugeHeight).Faded(0.35f);
        refill.Node.Add(BattleHud.Throb(new Vector3(1, 1.25f, 1)));
        Picture held = gauge.Image("mana_bar", GaugeWidth, GaugeHeight);
        Picture flash = gauge.Image("bar_white", GaugeWidth, GaugeHeight).Hidden();
        gauge.Image("mana_notches", GaugeWidth, GaugeHeight);
        ManaCostGuide costGuide = CostGuide(gauge);
        mana_fullgage full = FullNotice(gauge);

        // Subtracting 40 cancels the gauge's own offset: 40 + (-278 - 40) = -278, which puts the
        // drop in the column of the next card.
        Node drop = gauge.Icon("mana", 68).At(NextColumn - 40, 10).Node;
        Label count = drop.Text("5", 32, 56, 44).At(0, -7);
        count.Node.Add(BattleHud.Throb(new Vector3(1.5f)));
        var mana = gauge.Add(new mana_gage
        {
            mspManabottom = refill,
            mspManaTop = held,
            ManaCount = count,
            FullManaGage = full.Node,
            fullText = full.ComentText,
            SummonEffMana = flash.Node.Add(new SummonManaEff { EffectImage = flash }),
        });
        return (mana, costGuide);
    }

    // One mana wide at scale 1, and stretched from its left end. The longer mark has thinner ends, to bear the stretch.
    private static ManaCostGuide CostGuide(Node gauge)
    {
        const float OneMana = GaugeWidth / mana_gage.mMaxManaCnt;
        Node guide = gauge.Group("CostGuide").At(-GaugeWidth / 2, 0);
        return guide.Add(new ManaCostGuide { SelectImage = [Mark("mana_cost_short"), Mark("mana_cost_long")] });

        // The mark's centre lies half a mana to the right of the guide's origin, so its left edge
        // sits on the origin. At an x scale of 3 it covers 0 to 3 * OneMana.
        Picture Mark(string sprite) => guide.Image(sprite, OneMana, GaugeHeight + 8).At(OneMana / 2, 0).Hidden();
    }

    private static mana_fullgage FullNotice(Node gauge)
    {
        Node notice = gauge.Group("Full").Hidden();
        Node track = notice.Group("Shine", GaugeWidth, GaugeHeight).With(new UiClip()).Hidden();
        // Start and goal lie 30 beyond the gauge's ends, at -300 and 300. The glow is 120 by 80,
        // far taller than the track, hence the clip on its parent.
        Node start = track.Group("Start").At(-GaugeWidth / 2 - 30, 0);
        Node goal = track.Group("Goal").At(GaugeWidth / 2 + 30, 0);
        Node shine = track.Image("glow", 120, 80).Faded(0.8f).Node.At(start.LocalPosition);
        shine.Add(new ManaGageEff { Startpos = start, Goalpos = goal });
        return notice.Add(new mana_fullgage { EffImg = track, ComentText = notice.Text("", 22, GaugeWidth, 32) });
    }
}
