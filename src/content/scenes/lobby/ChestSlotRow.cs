namespace Vornikade.Content;

/// <summary>The four chest slots at the foot of the battle page.</summary>
public static class ChestSlotRow
{
    public static Node Build(Node page) => page.Group("ChestSlots").At(0, -368).With(new SetBox()); // PENDING: the slots
}
