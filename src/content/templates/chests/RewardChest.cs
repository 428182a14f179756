namespace Vornikade.Content;

/// <summary>A won chest: springs up over the battle page, takes a bow and dives into its slot.</summary>
internal static class RewardChest
{
    private const string Flyer = "Flyer";
    private const string Halo = "Radiance";
    private const string Stars = "Stars";

    // The loading screen is still fading when the chest is made.
    private const float Appears = 0.5f;
    private const float Dives = 1.4f;
    private const float Lands = 1.8f;

    // Below the tutorial's panel, which waits at the top of the screen while each tutorial battle's chest comes in.
    private const float BowHeight = 0;

    // The lobby makes the chest this far from the page's middle.
    private const float MadeAtX = -56;

    public static Node Build()
    {
        var root = new Node("RewardBox");
        Node flyer = root.Group(Flyer).At(-MadeAtX, 0).InFront(DrawOrder.Popup - 1);
        flyer.Radiance(Kit.Gold, 330);
        flyer.Emitter(Stars, ChestSparks.LandingStars);
        Picture picture = flyer.Icon(ChestLook.PictureName(eBoxKind.eBox_Sliver), ChestSlotRow.PictureSize);
        var animator = new Animator();
        for (int slot = 0; slot < OpenBoxPersent.SlotCount; slot++)
        {
            animator.On($"pos{slot + 1}", FlightTo(ChestSlotRow.PlaceOf(slot)), hold: true);
        }

        return root.With(animator, new RewardBox { Picture = picture });
    }

    private static Clip FlightTo(Vector2 slot) => new Clip("flight", Lands)
        .Move(Flyer, (Appears, 0, -60, 0), (0.85f, 0, BowHeight - 20, 0, Ease.Out), (Dives, 0, BowHeight, 0),
            (Lands, slot.X, slot.Y, 0, Ease.InBack))
        .Scale(Flyer, (Appears, 0), (0.85f, 1.9f, Ease.OutBack), (Dives, 2), (Lands, 1, Ease.In))
        .Turn(Flyer, (0.85f, 0), (1, 0, 0, 7), (1.15f, 0, 0, -7), (1.3f, 0))
        .Scale(Halo, (Dives, 1), (Lands, 0))
        .Sounding(Appears, "EffSound_ChestRare")
        .Emitting(0.7f, Stars)
        .Sounding(Lands, "EffSound_ChestLand")
        .Raise<RewardBox>(Lands, chest => chest.AddBox());
}
