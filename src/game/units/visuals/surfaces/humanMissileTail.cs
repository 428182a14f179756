/*
 * Derives the offset from total game time, so 2 seconds at 0.5 shift it by 1.
 */
namespace Vornikade.Game.Units;

/// <summary>Scrolls a trail's texture along it.</summary>
public sealed class humanMissileTail : Component
{
    public required TrailRenderer tail;
    public float scrollSpeed = 0.5f;

    protected override void OnFrame() => tail.Material.TextureOffset = new Vector2(GameTime.Elapsed * scrollSpeed, 0);
}
