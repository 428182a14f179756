namespace Vornikade.Game.Meta;

/// <summary>A won chest on its flight into a slot. The chest is saved there already; the slot shows it on landing.</summary>
public sealed class RewardBox : Component
{
    private const float LongestFlightSeconds = 2;

    private bool hasLanded;
    private int slot = OpenBoxPersent.NoSlot;

    public required Picture Picture { get; init; }

    public static bool AnyFlying => World.Current.Shared<Flights>().Chests.Exists(chest => chest.IsAlive() && !chest.hasLanded);

    /// <summary>Starts the flight to a slot, which looks empty until the chest lands.</summary>
    public void FlyTo(int target)
    {
        slot = target;
        Picture.SetSprite(ChestLook.PictureName(OpenBoxPersent.Instance.BoxInfos[slot].mBoxKind));
        SetBox.Instance.Hidden.Add(slot);
        SetBox.Instance.SetBoxState();
        Node.Require<Animator>().Trigger($"pos{slot + 1}");
    }

    /// <summary>Shows the chest in its slot, once.</summary>
    public void AddBox()
    {
        if (!hasLanded)
        {
            hasLanded = true;
            if (SetBox.Existing is { } slots && slots.Hidden.Remove(slot))
            {
                slots.SetBoxState();
            }

            Node.Discard();
        }
    }

    protected override void OnCreate()
    {
        World.Current.Shared<Flights>().Chests.Add(this);

        // Hiding the page ends the flight's clip before its last event.
        After(LongestFlightSeconds, AddBox);
    }

    protected override void OnDestroy() => World.Current.Shared<Flights>().Chests.Remove(this);

    private sealed class Flights
    {
        public List<RewardBox> Chests { get; } = [];
    }
}
