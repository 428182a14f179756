namespace Vornikade.Content;

/// <summary>The fixed view of the battle: the whole field between the top bar and the hand.</summary>
public static class BattleCamera
{
    public static Node Build()
    {
        Node node = new Node("Main Camera").At(13, 126.2f, -73).Turned(pitch: 53);
        node.Add(new Camera { FieldOfView = 20.5f, Background = Color.Hex(0x6FAE4C) });
        return node.With(new CameraBattleScene { mBoomFxmobile = node.Add<Bloom>() });
    }

    /// <summary>Where a point of the ground appears, for what is drawn to fit the field.</summary>
    public static Vector2 OnCanvas(float x, float z) => Build().Require<Camera>().WorldToCanvas(new Vector3(x, 0, z));
}
