namespace Vornikade.Content;

/// <summary>
/// A model of rigid parts in one side's colours, with its way of moving. Each kind describes itself in its constructor,
/// in hundredths of a unit, standing on y = 0 and facing +z; afterwards it never changes.
/// </summary>
public abstract partial class Figure(Side side)
{
    /// <summary>World units to one of a figure's measures.</summary>
    public const float Measure = 0.01f;

    private const float WeaponSplay = -16;

    private readonly List<RigidPart> parts = [new(Joint.Rig, Joint.Model, Vector3.Zero, Shape.None)];
    private Vector3 hand;

    public float Height => field > 0 ? field : field = parts.Max(part => part.Pivot.Y * Measure + part.Box.Max.Y);

    public int TriangleCount => parts.Sum(part => part.FieldMesh.Indices.Length / 3);

    /// <summary>Its body is two units across or more, as a giant's or a building's is.</summary>
    public bool IsLarge => parts.Any(part => part.Name == Joint.Torso && part.Box.Extents.X >= 1);

    protected Color Team { get; } = Palette.Of(side);

    protected Color TeamShade { get; } = Palette.ShadeOf(side);

    /// <summary>
    /// The pitch of heads and hats. The camera is high up: blue comes towards it and looks up to show a face, while red
    /// walks away and leans forwards, or it would be all hat.
    /// </summary>
    protected float Nod { get; } = side == Side.Red ? 8 : -14;

    /// <summary>Adds the figure's nodes to a template and returns their top.</summary>
    public Node Build(Node parent) => parent.AddChild(Build(Pose.Rest));

    /// <summary>The figure frozen in a pose.</summary>
    public Node Build(Pose pose, bool closeUp = false) => Assemble(new Node(Joint.Model), pose, closeUp);

    /// <summary>Makes a used model of this figure as good as new.</summary>
    public Node Restore(Node model) => Assemble(model.At(Vector3.Zero).Turned().Scaled(1), Pose.Rest, closeUp: false);

    /// <summary>Adds a part whose shape is measured from its pivot. The pivot is measured from the ground.</summary>
    protected void Part(string name, (float X, float Y, float Z) pivot, Shape shape, string on = Joint.Torso) =>
        parts.Add(new RigidPart(name, on, new Vector3(pivot.X, pivot.Y, pivot.Z), shape));

    /// <summary>Adds a right-hand part and its mirror image.</summary>
    protected void Pair(string right, string left, (float X, float Y, float Z) pivot, Shape shape, string on = Joint.Torso)
    {
        Part(right, pivot, shape, on);
        Part(left, (-pivot.X, pivot.Y, pivot.Z), shape.Mirrored(), on);
    }

    protected void Muzzle(float x, float y, float z, string on = Joint.Torso) => Part(Joint.Muzzle, (x, y, z), Shape.None, on);

    /// <summary>The part that the others hang on. Its shape is measured from the ground, and it bends at the hip.</summary>
    protected void Trunk(float hip, Shape shape) => Part(Joint.Torso, (0, hip, 0), shape.At(0, -hip), Joint.Rig);

    protected void Face(float y, float z, Shape shape) => Part(Joint.Head, (0, y, z), shape.Pitch(Nod));

    protected void Legs(float x, float hip, float thickness, Color leg, Color foot, float footSize)
    {
        Shape shoe = Shapes.Dome(footSize, footSize, foot).Scaled(0.85f, 1, 1.3f).At(0, -hip, footSize * 0.35f);
        Shape shin = Shapes.Tube(leg, (0, 0, 0, thickness * 1.15f), (0, footSize / 2 - hip, 0, thickness));
        Pair(Joint.LegR, Joint.LegL, (x, hip, 0), shin + shoe, Joint.Rig);
    }

    /// <summary>Two arms, held out and a little forwards, with a shape measured from the grip in the left hand.</summary>
    protected void Arms(float x, float y, float length, float thickness, Color sleeve, Color mitt, Shape? inLeftHand = null)
    {
        Vector3 reach = new Vector3(0.6f, -0.55f, 0.58f) * length;
        Shape arm = Shapes.Tube(sleeve, (0, 0, 0, thickness * 1.1f), (reach.X, reach.Y, reach.Z, thickness))
            + Shapes.Ball(thickness * 1.35f, mitt).At(reach);
        hand = new Vector3(x, y, 0) + reach;
        Part(Joint.ArmR, (x, y, 0), arm);
        Part(Joint.ArmL, (-x, y, 0), arm.Mirrored() + (inLeftHand ?? Shape.None).At(-reach.X, reach.Y, reach.Z));
    }

    /// <summary>Puts a weapon in the right hand. It and its tip, which is the muzzle, are measured from the grip.</summary>
    protected void Hold(Shape weapon, (float X, float Y, float Z) tip)
    {
        Part(Joint.Weapon, (hand.X, hand.Y, hand.Z), weapon, Joint.ArmR);
        Muzzle(hand.X + tip.X, hand.Y + tip.Y, hand.Z + tip.Z, Joint.Weapon);
    }

    /// <summary>Holds an upright weapon slanted outwards, where it stands clear of the body from every side.</summary>
    protected void Brandish(Shape weapon, float length)
    {
        Vector3 tip = Maths.Euler(0, 0, WeaponSplay).Rotate(Vector3.UnitY * length);
        Hold(weapon.Roll(WeaponSplay), (tip.X, tip.Y, tip.Z));
    }

    private Node Assemble(Node model, Pose pose, bool closeUp)
    {
        var skin = new Material("tqToon");
        foreach (RigidPart part in parts)
        {
            Node parent = model.Descendant(part.Parent) ?? model;
            Vector3 parentPivot = parts.Find(part.Parent, static (other, name) => other.Name == name)?.Pivot ?? Vector3.Zero;
            JointOffset offset = pose[part.Name];
            Node node = parent.Child(part.Name) ?? parent.AddChild(part.Name);
            node.SetActive(true);
            node.LocalPosition = (part.Pivot - parentPivot + offset.Shift) * Measure;
            node.LocalRotation = Maths.Euler(offset.Angles);
            node.LocalScale = Vector3.One + offset.Growth;
            if (!part.Shape.IsEmpty)
            {
                MeshRenderer shown = node.Get<MeshRenderer>() ?? node.Add(new MeshRenderer(skin));
                (shown.Material, shown.Mesh) = (skin, closeUp ? part.CloseUpMesh : part.FieldMesh);
            }
        }

        return model;
    }

    private sealed record RigidPart(string Name, string Parent, Vector3 Pivot, Shape Shape)
    {
        private readonly Lazy<Mesh> onField = new(() => Shape.Scaled(Measure).ToFieldMesh());
        private readonly Lazy<Mesh> closeUp = new(() => Shape.Scaled(Measure).ToMesh(Shape.CloseUp));

        // The field's cut is a little wider or narrower at each curve, so sizes are taken from the full one.
        private readonly Lazy<Bounds> box = new(() => Shape.Scaled(Measure).BoundsOf());

        public Mesh FieldMesh => onField.Value;

        public Mesh CloseUpMesh => closeUp.Value;

        /// <summary>The box around the part as it is measured, from its pivot.</summary>
        public Bounds Box => box.Value;
    }
}
