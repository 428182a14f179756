namespace Vornikade.Content;

/// <summary>How one card's figure sits for its picture.</summary>
internal sealed record Sitting(string Key, uint Backdrop)
{
    // Where a squad stands behind its leader, in heights of one member. The back rows stand higher, as in a group photograph.
    private static readonly Vector3[] Places =
    [
        new(0, 0, 0), new(0.42f, 0.3f, -0.9f), new(-0.42f, 0.3f, -0.9f), new(0, 0.56f, -1.7f),
        new(0.52f, 0.74f, -2.4f), new(-0.52f, 0.74f, -2.4f), new(0, 1, -3.1f),
    ];

    public int Count { get; init; } = 1;

    /// <summary>Degrees away from facing the viewer, towards the picture's right.</summary>
    public float Turn { get; init; } = 24;

    public float Zoom { get; init; } = 1.12f;

    public Vector2 Focus { get; init; } = new(0.5f, 0.53f);

    public Pose Pose { get; init; } = Pose.Rest;

    public Sprite Take() => new Portrait(CardPictures.Width, CardPictures.Height, Zoom) { Focus = Focus }.Of(Group);

    private Node Group()
    {
        Figure figure = Figures.Of(Key, Side.Red);

        // On the field it looks up at the camera; here it meets the viewer's eye.
        Pose pose = Pose + Pose.Turn(Joint.Head, 4, Turn / 3, 4);
        Node Member(Vector3 place) =>
            figure.Build(pose, closeUp: true).At(place * figure.Height).Turned(yaw: place.X * 70 - Turn);
        return new Node(Key).With([.. Places[..Count].Select(Member)]);
    }
}
