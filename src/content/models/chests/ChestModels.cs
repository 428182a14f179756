namespace Vornikade.Content;

/// <summary>The seven chests, and their pictures shut and open.</summary>
public static class ChestModels
{
    /// <summary>Added to the name of a shut chest's picture, it names the opened one.</summary>
    public const string Opened = "_open";

    private const int Width = 150;
    private const int Height = 132;
    private const float Turn = 22;

    // In the order of the kinds, each with the names of its picture.
    private static readonly (Figure Model, string[] Pictures)[] Kinds =
    [
        (new FreeChest(), ["Box_1"]),
        (new SilverChest(), ["ChestSilver"]),
        (new GoldChest(), ["Box_2"]),
        (new GiantChest(), ["Box_3"]),
        (new MagicChest(), ["Box_4"]),
        (new BlazingChest(), ["ChestMegaBun_open", "ChestMegaBun"]),
        (new LegendChest(), ["Box_5"]),
    ];

    public static IEnumerable<string> Pictures => Kinds.Select(kind => kind.Pictures[0]);

    /// <summary>About 2 units wide and 1.5 high, with a <see cref="Joint.Lid"/>. Build it close up.</summary>
    public static Figure Of(eBoxKind kind) => Kinds[(int)kind].Model;

    public static void Register(Catalog catalog)
    {
        foreach ((Figure model, string[] pictures) in Kinds)
        {
            catalog.Add(SpriteLibrary.Folder + pictures[0] + Opened, () => Picture(model, Pose.Turn(Joint.Lid, -62)));
            foreach (string name in pictures)
            {
                catalog.Add(SpriteLibrary.Folder + name, () => Picture(model, Pose.Rest));
            }
        }
    }

    private static Sprite Picture(Figure model, Pose pose) =>
        new Portrait(Width, Height, Zoom: 0.9f) { Tilt = 20, OutlineWidth = 2 }
            .Of(() => model.Build(pose, closeUp: true).Turned(yaw: Turn));
}
