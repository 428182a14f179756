namespace Vornikade.Content;

/// <summary>How one card's figure sits for its picture.</summary>
internal sealed record Sitting(string Key, uint Backdrop)
{
    // Where a squad stands behind its leader, in heights of one member. The back rows stand higher, as in a group photograph.
    private static readonly Vector3[] Places =
    [
        new(0, 0, 0), new(0.38f, 0.36f, -0.9f), new(-0.38f, 0.36f, -0.9f), new(0, 0.56f, -1.7f),
        new(0.52f, 0.74f, -2.4f), new(-0.52f, 0.74f, -2.4f), new(0, 1, -3.1f),
    ];

    /// <summary>Heads up, for figures that would otherwise look at the ground.</summary>
    public static readonly Pose LookUp = Pose.Turn(Joint.Torso, -18);

    public int Count { get; init; } = 1;

    /// <summary>Degrees away from facing the viewer, towards the picture's right.</summary>
    public float Turn { get; init; } = 24;

    public float Zoom { get; init; } = 1.05f;

    public Vector2 Focus { get; init; } = new(0.5f, 0.52f);

    public float Tilt { get; init; } = 12;

    public Pose Pose { get; init; } = Pose.Rest;

    public Sprite Take() => new Portrait(CardPictures.Width, CardPictures.Height, Zoom) { Focus = Focus, Tilt = Tilt }.Of(Group);

    private Node Group()
    {
        Figure figure = Figures.Of(Key, Side.Red);

        // On the field its head is bowed; here it meets the viewer's eye.
        Pose pose = Pose + Pose.Turn(Joint.Head, -16, Turn / 3, 4) + Pose.Turn(Joint.ArmL, -10, 0, -18) + Pose.Step(14);
        Node Member(Vector3 place) =>
            figure.Build(pose, closeUp: true).At(place * figure.Height).Turned(yaw: place.X * 30 - Turn);
        return new Node(Key).With([.. Places[..Count].Select(Member)]);
    }
}
