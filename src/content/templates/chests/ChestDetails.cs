/*
 * Lays out the popup from top to bottom and hands its labels, nodes and curves to an
 * OpenAnimation, which Build adds to the root last. The buttons are wired only after that, since
 * their listeners are the window's own methods. Fact, Guarantee and OpenNow each build one
 * repeated piece and return the parts that the window fills in.
 */
namespace Vornikade.Content;

/// <summary>The popup of a chest that is not ready: what it holds above, the ways to unlock it below.</summary>
internal static class ChestDetails
{
    // With the panel raised, the buttons stand where the tutorial's finger points.
    private const float Raised = 76;
    /// <summary>
    /// Shared by the start button, both open-now buttons and both notes, so that they can take each
    /// other's place on one line.
    /// </summary>
    private const float FootY = -264;
    private const float NoteX = -140;
    /// <summary>
    /// A note spans -272 to -8 and an open-now button 12 to 276, both being 264 wide, which leaves
    /// 20 between them. Widen one and its centre has to move too.
    /// </summary>
    private const float OpenNowX = 144;

    /// <summary>
    /// One array handed to every window built here, so writing to an element would recolour them
    /// all.
    /// </summary>
    public static readonly Color[] RarityColors =
        [Color.Hex(0x5BB8E8), Color.Hex(0xF59A2E), Color.Hex(0xB455F0), Color.Hex(0x35C4B8)];

    public static Node Build()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 608, 700);
        Node body = popup.Body.At(0, Raised);

        // The window's own curves open it.
        popup.Spring.Enabled = body.Require<PlayWhenShown>().Enabled = false;

        // The well is kept as a node because the glow, and later the level label, are placed
        // relative to it. The chest picture is a child of the body instead and is added after the
        // well.
        Node alcove = body.Image("well", 256, 264).At(-148, 150).Node;
        alcove.Radiance(Kit.Sky, 244).At(0, 10);
        (Label gold, Label goldCount) = Fact(body, "gold", "", 240);
        (Label cards, Label cardCount) = Fact(body, "cards", "", 150);
        (_, Label time) = Fact(body, "clock", "id_UnlockWait", 60);
        Node guarantees = body.Row("Guarantees", 8).At(0, -116);

        // Centred and 360 wide, it reaches from -180 to 180 and so overlaps both the notes and the
        // open-now buttons; it can't be shown beside them.
        Button start = body.Button("StartUnlock", Tone.Gold, "id_UIStartUnlock", 360, 96).At(0, FootY);
        (Button openUnlocking, Label unlockingPrice) = OpenNow(body, "OpenNow");
        (Button openLocked, Label lockedPrice) = OpenNow(body, "OpenLockedNow");
        // This note and the next stand on the same spot with the same size. The window gets both
        // through obj_UnlockLimit, along with the three buttons.
        Node anotherNote = body.Caption("id_UIAnotherUnlock", 24, 264, 104).Dark().At(NoteX, FootY).Node;
        Node unlockingNote = body.Image("well", 264, 104).At(NoteX, FootY).Node;
        Label countdown = unlockingNote.Text("", 20, 240, 92).Tinted(Kit.Sky).At(0, 2);

        // The initialiser runs from top to bottom and also creates nodes: the three guarantee
        // cells enter the row in turn, and the labels and the chest picture are added as their
        // lines are reached.
        var window = root.Add(new OpenAnimation
        {
            animation_Open = Curve((0, 0.7f), (0.5f, 1, Ease.OutBack)),
            animation_BoxAlpha = Curve((0, 0), (0.3f, 1)),
            animation_BoxSize = Curve((0, 0.85f), (0.45f, 1.12f, Ease.Out), (1, 1)),
            animation_BoxPos = Curve((0, 0.4f), (0.6f, 1, Ease.OutBack)),
            totalBox = body,
            color_Card = RarityColors,
            parent_MustHave = [Guarantee(guarantees), Guarantee(guarantees), Guarantee(guarantees)],
            text_BoxName = popup.Title,
            text_Lev = alcove.Text("", 26, 232).Tinted(Kit.Gold).At(0, -102),
            text_Gold = gold,
            text_GoldCount = goldCount,
            text_Card = cards,
            text_CardCount = cardCount,
            text_Time = time,
            text_MustHave = body.Text("", 24, 540).Dark().At(0, -26),
            boxImg = body.Icon(ChestLook.PictureName(eBoxKind.eBox_Sliver), 232).At(-148, 168),
            textOpenFastNum = unlockingPrice,
            unlockOpenFastNum = lockedPrice,
            obj_UnlockLimit = new(anotherNote, unlockingNote, countdown, openUnlocking.Node, start.Node, openLocked.Node),
        });
        start.AddListener(window.OpenBox).AddListener(LobbyUi.PlayClick);
        // The two open-now buttons look alike and share a place, but this one opens the chest at
        // once while the other calls Unlock_SetChest_Immediately. Swapping the listeners would not
        // show on screen.
        openUnlocking.AddListener(window.OpenBox_Immediately);
        openLocked.AddListener(window.Unlock_SetChest_Immediately);
        popup.Close.AddListener(window.CloseBox).AddListener(LobbyUi.PlayClose);
        return root;
    }

    /// <summary>
    /// Borrows a clip track for its keys and easing, and reads X as a plain number. With (0, 0.7)
    /// and (0.5, 1), time 0 gives 0.7 and time 0.5 gives 1. The track is made once and kept by the
    /// returned function.
    /// </summary>
    private static Func<float, float> Curve(params Keyframe[] keys)
    {
        var track = new Track("", Channel.Scale, keys);
        return time => track.Sample(time).X;
    }

    public static (Label Caption, Label Value) Fact(Node body, string icon, string caption, float y)
    {
        // At 134 and 284 wide, a row runs from -8 to 276, clear of the well that ends at -20. Rows
        // are 84 high and set 90 apart by the caller, which leaves gaps of 6.
        Node row = body.Image("well_cream", 284, 84).At(134, y).Node;
        row.Icon(icon, 56).At(-102, 0);
        return (
            row.Words(caption, 20, 196, 28).Dark().Aligned(TextAlign.Left).At(34, 20),
            row.Text("", 32, 196, 44).Dark().Aligned(TextAlign.Left).At(34, -14));
    }

    /// <summary>
    /// The cell takes no position of its own; its place comes from the row it is added to. The card
    /// picture is returned apart from the outline and sparkle, so it can be tinted without them.
    /// </summary>
    public static OpenAnimation.GuaranteeCell Guarantee(Node row)
    {
        Node cell = row.Image("well_cream", 178, 128).Node;
        Picture card = cell.Image("rounded", 44, 54).At(-50, 24);
        card.Node.Turned(roll: 8).Image("rounded_outline", 46, 56).Tinted(Kit.Ink);
        card.Node.Icon("sparkle", 30);
        return new(cell, card, cell.Text("", 32, 100, 48).Dark().At(30, 24), cell.Text("", 20, 164, 52).Dark().At(0, -34));
    }

    private static (Button Button, Label Price) OpenNow(Node body, string name)
    {
        Button button = body.Button(name, Tone.Green, 264, 104).At(OpenNowX, FootY);
        button.Node.Caption("id_UIOpenNow", 24, 236, 34).At(0, 26);
        return (button, button.Node.Price("gem", "", 32).At(0, -12).Amount);
    }
}
