namespace Vornikade.Game.Units;

/// <summary>The battle driver's object: whatever hangs under it stands still during a pause.</summary>
internal static class BattleRoot
{
    /// <summary>Moves an object under the driver's. Outside a battle it stays where it is.</summary>
    public static void Adopt(Node node)
    {
        if (Scene.Find("Gamemain") is { } root && !node.IsUnder(root))
        {
            node.SetParent(root);
        }
    }
}
