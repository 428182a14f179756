/*
 * Builds the shelf and its row of chest slots, each a clickable pane that holds four looks stacked
 * in one place: locked, unlocking, ready and empty. Slot creates all four at once and hands them,
 * with their chest pictures and labels, to a tqChestSlot, which also receives the clicks. Build
 * collects these components by index into a SetBox on the row. PlaceOf gives the same positions in
 * page coordinates to code outside the row.
 */
namespace Vornikade.Content;

/// <summary>The four chest slots at the foot of the battle page.</summary>
public static class ChestSlotRow
{
    public const float PictureSize = 120;

    private const float Width = 146;
    private const float Height = 196;
    /// <summary>
    /// Wider than a slot by 8 units, which is the gap between neighbours. With four slots the
    /// middles fall at -231, -77, 77 and 231.
    /// </summary>
    private const float Pitch = 154;
    private const float RowY = -364;
    private const float TextWidth = Width - 16;

    // A slot that is just waiting rests, and shivers now and then.
    private static readonly Clip Shiver = new Clip("shiver", 2.4f, Loops: true)
        .Turn("", (0, 0), (0.08f, 0, 0, 5), (0.2f, 0, 0, -5), (0.32f, 0, 0, 3), (0.42f, 0));

    /// <summary>
    /// The move and the scale share one timeline: the chest squashes to 0.88 at 0.1 before it
    /// leaves the ground, peaks at 0.3, lands at 0.5, squashes again at 0.56 and is back in shape
    /// at 0.72. Change the times of one track and the other has to follow.
    /// </summary>
    private static readonly Clip Hop = new Clip("hop", 1.3f, Loops: true)
        .Move("", (0.1f, 0), (0.3f, 0, 16, 0, Ease.Out), (0.5f, 0, 0, 0, Ease.In))
        .Scale("", (0, 1), (0.1f, 1.1f, 0.88f, 1), (0.26f, 0.95f, 1.08f, 1), (0.48f, 1), (0.56f, 1.08f, 0.9f, 1), (0.72f, 1));

    /// <summary>The middle of a slot, on the page.</summary>
    public static Vector2 PlaceOf(int slot) => new((slot - (OpenBoxPersent.SlotCount - 1) / 2f) * Pitch, RowY);

    public static Node Build(Node page)
    {
        page.Image("shelf", Canvas.Width, 228).At(0, RowY + 2);
        Node row = page.Group("ChestSlots").At(0, RowY);
        tqChestSlot[] slots = [.. Enumerable.Range(0, OpenBoxPersent.SlotCount).Select(slot => Slot(row, slot))];
        return row.With(new SetBox { mChestSlot = slots });
    }

    private static tqChestSlot Slot(Node row, int index)
    {
        // Only X is taken from PlaceOf, because the row already stands at RowY; using the whole
        // vector would count that height twice.
        Button button = row.Pane(Color.Clear, Width, Height).At(PlaceOf(index).X, 0).Clickable($"ChestSlot{index}");
        Node Look(string name, string sprite) => button.Node.Image(sprite, Width, Height).Named(name).Hidden().Node;
        Node locked = Look("Locked", "panel_blue");
        Node unlocking = Look("Unlocking", "button_green");
        Node ready = Look("Ready", "button_gold");
        Node empty = Look("Empty", "cubby");

        ready.Radiance(Color.White, Width + 10).At(0, 16);
        // Same order as mgoBoxState below: locked, unlocking, ready, empty. The indices 1, 2 and 3
        // in the next lines rely on it.
        Picture[] chests = [Chest(locked, 14), Chest(unlocking, 19), Chest(ready, 16), Chest(empty, 16)];
        chests[1].Node.Add(new Animator(Shiver));
        chests[2].Node.Add(new Animator(Hop));
        chests[3].Tinted(Color.Hex(0xC98A4B, 0.4f));
        locked.Icon("lock", 36).At(46, -18);
        empty.Caption("id_ChestSlot", 19, TextWidth, 52).Tinted(Palette.Sand).Faded(0.8f).At(0, -62);
        // Look hides every state, so this one is switched on to give a new slot something to show.
        empty.SetActive(true);

        var slot = button.Node.Add(new tqChestSlot
        {
            mBtnID = index,
            mgoBoxState = [locked, unlocking, ready, empty],
            mChestImg = chests,
            mtextHour = Timer(locked),
            mtextUnLock = locked.Text("", 20, TextWidth, 26).At(0, -50),
            mtextLevel = locked.Text("", 18, TextWidth, 24).Tinted(Kit.Sky).At(0, -73),
            mtextTimes = Timer(unlocking),
            mtextOpenNow = unlocking.Text("", 19, TextWidth, 26).At(0, -42),
            mtextOpenGem = unlocking.Price("gem", "", 22).At(0, -68).Amount,
            mtextTapOpen = ready.Text("", 22, TextWidth, 54).At(0, -56),
        });
        button.AddListener(slot.OnClick_);
        return slot;
    }

    private static Picture Chest(Node look, float y) =>
        look.Icon(ChestLook.PictureName(eBoxKind.eBox_Sliver), PictureSize).At(0, y);

    private static Label Timer(Node look)
    {
        Node pill = look.Image("pill", Width - 14, 34).At(0, 84).Node;
        pill.Icon("clock", 36).At(-52, 0);
        return pill.Text("", 21, 96, 30).At(14, 0);
    }
}
