namespace Vornikade.Game.Core;

/// <summary>Geometry for projectiles and effects: positions from a rotation, an offset or a distance.</summary>
public static class MathUtil
{
    public static Vector3 calcTargetPosByDis(Vector3 pos1, Vector3 pos2, float dis) =>
        Ahead(pos1, Maths.LookAlong(pos2 - pos1), dis);

    /// <summary>Continues past <paramref name="pos2"/>.</summary>
    public static Vector3 calcTargetPosByDis1(Vector3 pos1, Vector3 pos2, float dis) =>
        Ahead(pos2, Maths.LookAlong(pos2 - pos1), dis);

    /// <summary>Ahead after a further pitch.</summary>
    public static Vector3 calcTargetPosByRotation1(Vector3 pos, Quaternion rotation, float angle, float distance) =>
        Ahead(pos, Maths.Euler(angle, 0, 0) * rotation, distance);

    /// <summary>Ahead after a further yaw.</summary>
    public static Vector3 calcTargetPosByRotation(Vector3 pos, Quaternion rotation, float angle, float distance) =>
        Ahead(pos, Maths.Yaw(angle) * rotation, distance);

    public static Vector3 calcTargetPosByRotation(Node node, float angle, float distance, bool isVer) =>
        Ahead(node.Position, (isVer ? Maths.Euler(0, 0, angle) : Maths.Yaw(angle)) * node.Rotation, distance);

    /// <summary>Mind the axes: x runs forward, y up and z to the right.</summary>
    public static Vector3 calcTargetPosByOffset(Quaternion rotation, Vector3 pos, float x, float y, float z) =>
        pos + rotation.Rotate(new Vector3(z, y, x));

    public static Vector3 calcTargetPosByOffset(Node node, Vector3 offset) =>
        calcTargetPosByOffset(node, offset.X, offset.Y, offset.Z);

    public static Vector3 calcTargetPosByOffset(Node node, float x, float y, float z) =>
        calcTargetPosByOffset(node.Rotation, node.Position, x, y, z);

    public static Vector3 calcTargetPosByOffset(Vector3 direction, Vector3 pos, float x, float y, float z) =>
        calcTargetPosByOffset(Maths.LookAlong(direction), pos, x, y, z);

    /// <summary>The foot of the perpendicular from <paramref name="p3"/> on the line through the other two.</summary>
    public static Vector2 getVerticalPoint(Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var line = p2 - p1;
        return line == Vector2.Zero ? p1 : p1 + line * (Vector2.Dot(p3 - p1, line) / line.LengthSquared());
    }

    public static Vector2 getVerticalPos(Vector2 p1, Vector2 p2, Vector2 p3) => getVerticalPoint(p1, p2, p3);

    public static float getVerticalDisSqrt(Vector2 p1, Vector2 p2, Vector2 p3) =>
        Vector2.DistanceSquared(p3, getVerticalPoint(p1, p2, p3));

    public static bool checkPointIsInRect(Vector3 centre, Quaternion rotation, Vector3 target, float haflen, float hafwidth)
    {
        var local = Maths.Yaw(-Maths.YawOf(rotation.Rotate(Vector3.UnitZ))).Rotate(target - centre);
        return MathF.Abs(local.X) <= hafwidth && MathF.Abs(local.Z) <= haflen;
    }

    /// <summary>Whether, on the ground, the foot of <paramref name="p3"/> falls between the other two.</summary>
    public static bool checkIsInPointRange(Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var line = (p2 - p1).Flat();
        var along = Vector3.Dot(p3 - p1, line);
        return along >= 0 && along <= line.LengthSquared();
    }

    public static float PointToSegmentDistance(Vector3 point, Vector3 end0, Vector3 end1) =>
        SuMathUtill.Point_DistanceToLine(end0, end1, point);

    /// <summary>One frame's turn at <paramref name="speed"/> degrees a second.</summary>
    public static Quaternion getSlerpQuaternion(Quaternion r1, Quaternion r2, float speed) =>
        Maths.Slerp(r1, r2, speed / Maths.Angle(r1, r2) * GameTime.Delta);

    public static Quaternion getSlerpQuaternion(Vector3 direction1, Vector3 direction2, float speed) =>
        getSlerpQuaternion(Maths.LookAlong(direction1), Maths.LookAlong(direction2), speed);

    public static float getXZSqr(Vector3 pos1, Vector3 pos2) =>
        (pos1.X - pos2.X) * (pos1.X - pos2.X) + (pos1.Z - pos2.Z) * (pos1.Z - pos2.Z);

    public static string getVector3Str(Vector3 pos) => FormattableString.Invariant($"({pos.X},{pos.Y},{pos.Z})");

    public static Node? findChild(Node node, string name) => node.Descendant(name);

    private static Vector3 Ahead(Vector3 from, Quaternion facing, float distance) =>
        from + facing.Rotate(Vector3.UnitZ) * distance;
}
