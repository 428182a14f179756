namespace Vornikade.Content;

/// <summary>What the battle draws flat on the ground to guide the player.</summary>
public static class GroundMarks
{
    private static readonly Color Aiming = Color.White;
    private static readonly Color Incoming = Color.Hex(0xFFB02E);

    // A firm rim, a second, dashed ring inside it, and a wash that deepens towards the rim.
    private static readonly Texture RangeRing = Texture.FromFormula(256, point =>
    {
        float radius = point.Length();
        float dashes = Maths.Clamp01(MathF.Sin(MathF.Atan2(point.Y, point.X) * 16) * 4 + 1);
        float rim = Band(radius, 0.95f, 0.045f);
        float inner = Band(radius, 0.82f, 0.026f) * dashes * 0.7f;
        float wash = radius < 0.97f ? 0.2f + 0.25f * radius * radius * radius : 0;
        return Color.White.WithAlpha(MathF.Max(MathF.Max(rim, inner), MathF.Max(wash, Band(radius, 0, 0.05f))));
    });

    private static readonly Texture Chevron = Texture.FromFormula(128, point =>
        Color.White.WithAlpha(Band(point.Y + MathF.Abs(point.X) * 0.8f, 0.35f, 0.3f) * Band(point.X, 0, 0.85f)));

    /// <summary>A square of the developer's grid view.</summary>
    public static Node Tile() => Decal("Tile", null, Color.White).Scaled(tqTileMgr.mfoffset * 0.9f).With(new tqTile());

    /// <summary>The circles that follow the pointer while a spell is selected.</summary>
    public static Node SpellRange()
    {
        var guides = new Node(nameof(SpownImgMgr));
        Node range = guides.AddChild(Decal("Range", RangeRing, Aiming)).Hidden();
        Node deadZone = guides.AddChild(Decal("DeadZone", RangeRing, Color.Hex(0xE8483F))).Hidden();
        Material[] looks = [Paint(RangeRing, Aiming)];
        return guides.With(new SpownImgMgr { mgoPlan = range, mgoPlan_inside = deadZone, mmaterials = looks });
    }

    /// <summary>The circle that stays where a spell was cast.</summary>
    public static Node CastGuide()
    {
        var guide = new Node("Guide");
        return guide.With(new tqSpellGuide { mgoPlan = guide.AddChild(Decal("Circle", RangeRing, Incoming)) });
    }

    /// <summary>Arrowheads that light up one after another, from the player's ground to the middle camp.</summary>
    public static Node RoadToTheMiddle()
    {
        const int Arrows = 4;
        const float Beat = 0.2f;
        var road = new Node("RoadToTheMiddle");
        var wave = new Clip("wave", Beat * (Arrows + 2), Loops: true);
        for (int i = 0; i < Arrows; i++)
        {
            road.AddChild(Decal($"Arrow{i}", Chevron, Palette.Red)).At(13, 0.1f, 15 + 2 * i).Scaled(2.8f);
            wave = wave.Fade($"Arrow{i}", (Beat * i, 0.55f), (Beat * (i + 1), 1), (Beat * (i + 3), 0.55f));
        }

        return road.With(new Animator(wave));
    }

    private static Node Decal(string name, Texture? texture, Color color) =>
        new Node(name).With(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Paint(texture, color) });

    private static Material Paint(Texture? texture, Color color) =>
        new("Mark", Shader.Transparent) { Texture = texture, Color = color };

    /// <summary>1 within a half width of a middle, falling to 0 just outside it.</summary>
    private static float Band(float value, float middle, float halfWidth) =>
        Maths.Clamp01((halfWidth - MathF.Abs(value - middle)) * 80);
}
