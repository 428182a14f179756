namespace Vornikade.Content;

/// <summary>The bars over fighters, towers and the middle camp. Game code sizes them; frames and numbers follow.</summary>
public static class HealthBarTemplates
{
    /// <summary>The game's bar sizes are small for this canvas, so the whole layer is enlarged.</summary>
    private const float Zoom = 1.4f;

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
        var bar = new Node("Bar");
        return bar.With(new HealthBar
        {
            sprite_Background = Track(bar),
            sprite_HP = bar.Image("health_fill", 0, 0),
            text_Lv = Level(bar.Image("level_badge", 13, 14), size: 9, y: 0.6f),
            teamColor = SideColors,
        });
    }

    private static Node TowerBar()
    {
        var bar = new Node("Bar");
        Picture track = Track(bar);
        Picture fill = bar.Image("health_fill", 0, 0);
        Picture crown = bar.Image("crown_red", 28, 28);
        return bar.With(new HealthBar_Camp
        {
            sprite_Background = track,
            sprite_HP = fill,
            crownTeam = crown,
            text_Lv = Level(crown, size: 12, y: -3.5f),
            textCampHealth = Number(bar, size: 13, width: 52).At(5, 6),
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
