namespace Vornikade.Engine;

/// <summary>Moves its node along a smooth curve through world points, spending the same time between each two.</summary>
public sealed class PathTween : Tween
{
    /// <summary>At least two. A reusable tween may rewrite them between flights.</summary>
    public required Vector3[] Points { get; set; }

    /// <summary>Turns the node to face the way it goes.</summary>
    public bool FacesAhead { get; set; }

    public Action? Updated { get; set; }

    public Vector3 PointAt(float share)
    {
        int last = Points.Length - 1;
        if (share >= 1)
        {
            return Points[last];
        }

        int leg = Math.Clamp((int)(share * last), 0, last - 1);
        float t = share * last - leg;
        (Vector3 from, Vector3 to) = (Points[leg], Points[leg + 1]);
        Vector3 leave = leg == 0 ? to - from : (to - Points[leg - 1]) / 2;
        Vector3 arrive = leg + 1 == last ? to - from : (Points[leg + 2] - from) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leave * (1 - t) - arrive * t) * t * (1 - t);
    }

    protected override void Apply(float share)
    {
        const float Glance = 0.02f;
        Node.Position = PointAt(share);
        if (FacesAhead)
        {
            Node.Rotation = Maths.LookAlong(PointAt(share + Glance) - PointAt(share - Glance));
        }

        Updated?.Invoke();
    }
}
