namespace Vornikade.Game.Battle;

/// <summary>Translates between the pointer on the screen and places on the battlefield.</summary>
public static class FieldPointer
{
    /// <summary>The layer of the ground on which cards can be dropped.</summary>
    public const string GroundLayer = "posTriger";
    public const string CampLayer = "Camp";

    private const float Reach = 5000;

    public static Vector2 Position => World.Current.Input.Pointer;

    public static Vector2 OnCanvas(Vector3 fieldPoint) => Camera.Main?.WorldToCanvas(fieldPoint) ?? Vector2.Zero;

    public static Vector3? GroundPoint() => Hit(GroundLayer)?.Point;

    public static Node? CampUnder() => Hit(CampLayer)?.Volume.Node;

    private static RayHit? Hit(string layer) =>
        Camera.Main is { } camera && Physics.Raycast(camera.RayThrough(Position), out RayHit hit, layer, Reach) ? hit : null;
}
