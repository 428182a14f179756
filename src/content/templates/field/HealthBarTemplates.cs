namespace Vornikade.Content;

/// <summary>
/// The bars over fighters, towers and the middle camp. Game code sizes them, but the opponent's tower bars show before
/// their first hit as they are laid out here; frames and numbers follow.
/// </summary>
public static class HealthBarTemplates
{
    /// <summary>The game's bar sizes are small for this canvas, so the whole layer is enlarged.</summary>
    private const float Zoom = 1.4f;

    /// <summary>Keeps a swarm visible under its badges.</summary>
    private const float UnitBarScale = 0.82f;

    /// <summary>Brings the player's tower bars down from the door onto the grass.</summary>
    private const float TowerBarDrop = 22;

    private const float Rim = 1.3f;

    private static readonly Color[] SideColors = [Color.Hex(0x4AA3FF), Color.Hex(0xFF5247)];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/HealthBar", UnitBar);
        catalog.AddTemplate("prepabs/UI/HealthBar_Camp", TowerBar);
        catalog.AddTemplate("prepabs/UI/HealthBar_MiddleCamp", MiddleCampBar);
    }

    /// <summary>Adds the object that all bars are drawn under, with their pool.</summary>
    public static void Layer(Node canvas)
    {
        Node layer = canvas.Group("HealthBars").Scaled(Zoom);
        layer.Add(new HealthBarMgr { parent = layer });
    }

    private static Node UnitBar()
    {
        Node bar = new Node("Bar").Scaled(UnitBarScale);
        return bar.With(new HealthBar
        {
            sprite_Background = Track(bar),
            sprite_HP = bar.Image("health_fill", 0, 0),
            text_Lv = Level(bar.Image("level_badge", 11.5f, 12.5f), size: 9.5f, y: 0.5f),
            teamColor = SideColors,
        });
    }

    private static Node TowerBar()
    {
        var root = new Node("Bar");
        Node bar = root.Group("Parts").At(0, -TowerBarDrop);
        Picture track = Track(bar);
        Picture fill = bar.Image("health_fill", 0, 0);
        track.Rect.Size = fill.Rect.Size = HealthBar_Camp.BarSize;
        Picture crown = bar.Image("crown_red", 28, 28).At(HealthBar_Camp.BadgePlace.X, HealthBar_Camp.BadgePlace.Y);
        return root.With(new HealthBar_Camp
        {
            sprite_Background = track,
            sprite_HP = fill,
            crownTeam = crown,
            text_Lv = Level(crown, size: 13, y: -3),
            textCampHealth = Number(bar, size: 13, width: 52).At(6, 9),
            teamColor = SideColors,
        });
    }

    private static Node MiddleCampBar()
    {
        var bar = new Node("Bar");
        return bar.With(new HealthBar_Middle_Camp
        {
            sprite_Background = Track(bar),
            sprite_HP = bar.Image("health_fill", 0, 0).At(0, -2),
            sprite_Shield = bar.Image("health_fill", 0, 0).Named("Shield").At(0, 4),
            text_Lv = Level(bar.Image("level_badge", 19, 21), size: 12, y: 1),
            textCampHealth = Number(bar, size: 13, width: 90).At(0, 13),
            teamColor = SideColors,
        });
    }

    private static Picture Track(Node bar)
    {
        Picture track = bar.Pane(Color.Clear, 0, 0).Named("Track");
        track.Node.Image("health_track", 0, 0).Rect.Stretch(-Rim);
        return track;
    }

    private static Label Level(Picture badge, float size, float y) => Number(badge.Node, size, size * 2).At(0, y);

    private static Label Number(Node parent, float size, float width)
    {
        Label number = parent.Text("", size, width).Literal();
        number.OutlineWidth = size / 8;
        number.ShadowDrop = size / 20;
        return number;
    }
}
