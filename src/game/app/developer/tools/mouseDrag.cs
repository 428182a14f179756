/*
 * While the pointer is held, each frame casts a ray from the main camera through it. The frame of
 * the press decides whether this object was grabbed, and later frames move it.
 */
namespace Vornikade.Game.App;

/// <summary>Lets the pointer drag its object over the "Terrain" layer.</summary>
public sealed class mouseDrag : Component
{
    private const float Reach = 1000;

    private bool isHeld;

    protected override void OnFrame()
    {
        InputState input = World.Current.Input;
        if (!input.PointerHeld || Camera.Main?.RayThrough(input.Pointer) is not { } ray)
        {
            return;
        }

        if (input.PointerPressed)
        {
            isHeld = Physics.Raycast(ray, out RayHit grabbed) && grabbed.Volume.Node == Node;
        }

        // Limited to the terrain layer, so that other objects under the pointer don't stop the
        // ray.
        if (isHeld && Physics.Raycast(ray, out RayHit ground, "Terrain", Reach))
        {
            Node.Position = ground.Point;
        }
    }
}
