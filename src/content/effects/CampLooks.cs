using static Vornikade.Content.Palette;
using static Vornikade.Content.Sprays;

namespace Vornikade.Content;

/// <summary>The effects that belong to the towers and the middle camp.</summary>
public static class CampLooks
{
    private const float AuraRadius = 3.4f;
    private const float DomeDetail = 3;

    public static MeshRenderer Dome(float radius) => new()
    {
        Mesh = Paned(Shapes.Zone(radius, 0, 90, White).ToMesh(DomeDetail)),
        Material = new Material("Dome", Shader.Bubble) { Texture = Stamps.Honeycomb },
    };

    /// <summary>The ring that shows who may claim the middle camp, in its emitter's colour.</summary>
    public static Node Aura() => Together(Mark(Decals.Sigil, AuraRadius, 1.4f, White) with
    {
        Loop = true,
        Duration = 0.7f,
        Angle = 0,
        FollowsEmitter = true,
        SizeOverLife = [1.12f, 1, 0.94f],
        AlphaOverLife = [0, 1, 1, 0],
        Light = 0.1f,
    });

    public static Node Gunfire() => Together(
        Puffs(2, 1, 0.8f, White, Steel) with { Loop = true, Duration = 0.25f },
        Bang(1.9f, Lamplight) with { Loop = true, Duration = 0.25f });

    public static Node Collapse() => Together(
    [
        .. Blasts.Quake(4),
        Puffs(14, 3.2f, 3, Stone.Lighter(), Dust, Slate.Lighter()) with { Life = (0.9f, 1.5f), Offset = Vector3.UnitY },
        Fireballs(8, 2.8f, 2.4f) with { Offset = Vector3.UnitY * 2.5f },
        Bang(7, Lamplight) with { Offset = Vector3.UnitY * 2.5f },
        Sparks(12, 5, Lamplight, Orange),
    ]);

    // The picture is draped over the dome from its top, so that the panes keep their size down the sides.
    private static Mesh Paned(Mesh dome)
    {
        static Vertex Draped(Vertex vertex)
        {
            Vector3 outwards = vertex.Position.Flat().Normalized() * Maths.Angle(vertex.Position, Vector3.UnitY) / 90;
            return vertex with { Uv = (new Vector2(outwards.X, outwards.Z) + Vector2.One) / 2 };
        }

        return new Mesh([.. dome.Vertices.ToArray().Select(Draped)], [.. dome.Indices]);
    }
}
