namespace Vornikade.Content;

/// <summary>The description of one card's actor: its size, its class and the clips that time its blows.</summary>
/// <param name="Radius">Half the width of its box.</param>
internal sealed record UnitDesign(string Key, float Radius, Func<UnitParts, NpcBase> Actor, Func<Repertoire, Repertoire> Clips)
{
    /// <summary>Ground boxes end below the swarms' boxes, or giants would shove flyers about.</summary>
    private const float TallestGroundBox = 2.3f;

    private const float BarClearance = 0.5f;
    private const float SquadSpacing = 2.5f;
    private const int InnerRing = 6;

    public int Squad { get; init; } = 1;

    /// <summary>The card whose stats the further members of the squad have.</summary>
    public string MemberKey { get; init; } = Key;

    /// <summary>The box's centre and height, for a flyer.</summary>
    public (float Centre, float Height)? Box { get; init; }

    /// <summary>How far the model hangs above the actor's position.</summary>
    public float Lift { get; init; }

    /// <summary>Neither shoves nor is shoved.</summary>
    public bool IsFixed { get; init; }

    public Func<Node> Maker(Side side)
    {
        var repertoire = new Lazy<Repertoire>(() => Clips(new Repertoire(Figures.Of(Key, side))));
        return () =>
        {
            Node leader = Single(Key, side, repertoire.Value);
            for (int member = 1; member < Squad; member++)
            {
                leader.AddChild(Single(MemberKey, side, repertoire.Value).At(PlaceInSquad(member)));
            }

            return leader;
        };
    }

    private Node Single(string name, Side side, Repertoire repertoire)
    {
        Figure figure = repertoire.Figure;
        float groundHeight = MathF.Min(figure.Height, TallestGroundBox);
        (float centre, float height) = Box ?? (groundHeight / 2, groundHeight);
        Node root = new Node(name) { Layer = NpcBase.ActorLayer }.With(
            new Body { IsKinematic = IsFixed },
            new BoxVolume { Center = Vector3.UnitY * centre, Size = new Vector3(2 * Radius, height, 2 * Radius) },
            new BlobShadow { Radius = Radius * 1.3f },
            repertoire.ToAnimator());
        Node model = ReusedModel.AddTo(root, figure).At(0, Lift);
        root.AddChild(UnitLooks.DeployRing(Radius, side));
        NpcBase actor = root.Add(Actor(new UnitParts(root, model, side)));
        actor.Headroom = Lift + figure.Height + Radius + BarClearance;
        return root.With(new UnitCues { Actor = actor, Model = model, DustSize = Box is null ? 0.4f + Radius * 0.7f : 0 });
    }

    /// <summary>A pair stands abreast, a small squad in a tight knot behind its leader, a crowd in two rings around it.</summary>
    private Vector3 PlaceInSquad(int member)
    {
        const float KnotStep = 70;
        (int ring, float bearing) = Squad switch
        {
            2 => (1, 90),
            <= InnerRing => (1, 180 + KnotStep * (member - Squad / 2f)),
            _ when member <= InnerRing => (1, 360f * member / InnerRing),
            _ => (2, 360f * member / (Squad - 1 - InnerRing)),
        };
        return Maths.Yaw(bearing).Rotate(Vector3.UnitZ) * Radius * SquadSpacing * ring;
    }
}
