namespace Vornikade.Engine;

/// <summary>
/// The rectangle of a UI object. Its pivot stands at the object's position; its anchors are shares of the parent's
/// rectangle, which it follows when that is resized, and stretches with where they lie apart.
/// </summary>
public sealed class UiRect : Component
{
    // The size beyond the span between the anchors.
    private Vector2 extra;

    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            var before = Area;
            field = value;
            MoveChildren(before);
        }
    } = Anchors.Center;

    public Vector2 Size
    {
        get => extra + Span;
        set
        {
            var before = Area;
            extra = value - Span;
            MoveChildren(before);
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - AnchorIn(ParentArea);
        set => Node.LocalPosition = new Vector3(value + AnchorIn(ParentArea), Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Area Area => AreaOf(Size);

    public Area ScreenArea => Area.Transformed(ToScreen);

    /// <summary>Takes the object's own coordinates to the screen's; depth is dropped.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var world = Node.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * Canvas.UnitsPerWorldUnit;
        }
    }

    // An object initialiser sets the size before the rectangle has its object.
    private Area ParentArea => Node?.Parent?.Get<UiRect>()?.Area ?? default;

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentArea.Size;

    /// <summary>Ties the rectangle to one point of its parent, at an offset from it.</summary>
    public UiRect Anchor(Vector2 anchor, Vector2 position = default)
    {
        extra = Size;
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent but for a margin.</summary>
    public UiRect Stretch(Edges margin = default)
    {
        var before = Area;
        AnchorMin = Anchors.BottomLeft;
        AnchorMax = Anchors.TopRight;
        extra = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
        MoveChildren(before);
        return this;
    }

    public UiRect Stretch(float margin) => Stretch(new Edges(margin));

    /// <summary>Gives the rectangle a place in its parent's coordinates.</summary>
    public void Fill(Area place)
    {
        Size = place.Size;
        Node.LocalPosition = new Vector3(place.At(Pivot), Node.LocalPosition.Z);
    }

    public bool Contains(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) && Area.Contains(local);

    /// <summary>Fails for a rectangle that is scaled to nothing or seen edge on.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        bool invertible = Matrix3x2.Invert(ToScreen, out var toLocal);
        local = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    private Area AreaOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    private Vector2 AnchorIn(Area parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void MoveChildren(Area before)
    {
        var now = Area;
        if (Node is null || now == before)
        {
            return;
        }
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<UiRect>() is { } child)
            {
                child.Node.LocalPosition += new Vector3(child.AnchorIn(now) - child.AnchorIn(before), 0);
                child.MoveChildren(child.AreaOf(child.extra + (child.AnchorMax - child.AnchorMin) * before.Size));
            }
        }
    }
}
