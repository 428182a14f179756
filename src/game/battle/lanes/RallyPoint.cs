namespace Vornikade.Game.Battle;

/// <summary>A developer's waypoint marker and the place where it was put.</summary>
public sealed class RallyPoint
{
    private Node? marker;

    public Vector3 Pos { get; set; }

    public void InitData(Node newMarker)
    {
        marker = newMarker;
        Pos = newMarker.Position;
    }

    public bool isEqual(Node other) => marker == other;

    public void DestroyMarker() => marker?.Destroy();
}
