namespace Vornikade.Content;

/// <summary>The battlefield's ground and everything around it.</summary>
public static class Field
{
    /// <summary>A top node for the battle scene. None of it takes part in play.</summary>
    public static Node Build()
    {
        Node field = new Node("Field").With(new Backdrop());
        field.AddChild(Ground.Build());
        foreach (Prop prop in Surroundings.Props)
        {
            field.AddChild("Prop").At(prop.X, 0, prop.Z).Turned(yaw: prop.Yaw).Scaled(prop.Scale).Add(
                new MeshRenderer { Mesh = prop.Kind.Mesh });
        }

        return field;
    }
}
