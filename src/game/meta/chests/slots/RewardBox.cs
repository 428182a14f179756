namespace Vornikade.Game.Meta;

/// <summary>A won chest on its flight into a slot.</summary>
public sealed class RewardBox : Component
{
    private const float LongestFlightSeconds = 2;

    private bool hasLanded;

    public required Picture Picture { get; init; }

    public static bool AnyFlying => World.Current.Shared<Flights>().Chests.Exists(chest => chest.IsAlive() && !chest.hasLanded);

    /// <summary>Puts the chest into its slot, once.</summary>
    public void AddBox()
    {
        if (!hasLanded)
        {
            hasLanded = true;
            OpenBoxPersent.Instance.AddBoxList(true);
            Node.Discard();
        }
    }

    protected override void OnCreate()
    {
        World.Current.Shared<Flights>().Chests.Add(this);
        Picture.SetSprite(ChestLook.PictureName(OpenBoxPersent.NextKind));

        // Hiding the page ends the flight's clip before its last event.
        After(LongestFlightSeconds, AddBox);
    }

    protected override void OnDestroy() => World.Current.Shared<Flights>().Chests.Remove(this);

    private sealed class Flights
    {
        public List<RewardBox> Chests { get; } = [];
    }
}
