namespace Vornikade.Game.Core;

public enum eLengthTween { eLT_Short, eLT_MIddle, eLT_Long }

/// <summary>Geometry of the battlefield, compound growth and shuffles. Ranges ignore height; angles are degrees.</summary>
public static class SuMathUtill
{
    private const float FullTurn = 360f;
    private const float NoDistance = 0.0001f;
    private const int OnSegment = 0;
    private const int BeforeStart = 1;
    private const int PastEnd = 2;

    public static float GroundDistance(Vector3 a, Vector3 b) => MathF.Sqrt(MathUtil.getXZSqr(a, b));

    /// <summary>
    /// The point <paramref name="foffset"/> from the origin or, without <paramref name="isOrg"/>, short of the destination.
    /// </summary>
    public static Vector3 GetPos_byOffset(Vector3 vOrg, Vector3 vDest, float foffset, bool isOrg)
    {
        var distance = Vector3.Distance(vOrg, vDest);
        return distance > NoDistance ? vOrg + (vDest - vOrg) * (isOrg ? foffset / distance : 1 - foffset / distance) : vDest;
    }

    public static Vector3 GetPos_YAxisRot(float fYDegree, float fRadius) => Maths.Yaw(fYDegree).Rotate(Vector3.UnitZ * fRadius);

    public static bool IsPointInsideSphere(Vector3 vPos, Vector3 vCenter, float fradius) =>
        GroundDistance(vPos, vCenter) <= fradius;

    public static bool IsSpeerVsSpeer(Vector3 centre1, float radius1, Vector3 centre2, float radius2) =>
        GroundDistance(centre1, centre2) <= radius1 + radius2;

    public static bool OverRange(Vector3 centre1, float radius1, Vector3 centre2, float radius2) =>
        GroundDistance(centre1, centre2) >= radius1 + radius2;

    /// <summary>The yaw, from 0 up to 360, that faces the direction (x, z).</summary>
    public static float FindDegree(float fx, float fy)
    {
        var degrees = MathF.Atan2(fx, fy) * 180f / MathF.PI;
        return degrees < 0 ? (degrees + FullTurn) % FullTurn : degrees;
    }

    /// <summary>A value grown by a rate for a number of levels; truncated, not rounded.</summary>
    public static int Complex_interest(int npv, float fr, int nLev) => (int)(MathF.Pow(1 + fr, nLev) * npv);

    public static eLengthTween GetTweenDurationTime(Vector3 start, Vector3 end, float fOrgDurationTime, float fDistBase)
    {
        var distance = Vector3.Distance(start, end);
        return distance < 0.3f * fDistBase ? eLengthTween.eLT_Short
            : distance < 0.7f * fDistBase ? eLengthTween.eLT_MIddle
            : eLengthTween.eLT_Long;
    }

    public static float GetHeight_TweenPath(Vector3 start, Vector3 end, float height, float fDistBase) =>
        Vector3.Distance(start, end) >= 0.6f * fDistBase ? height : 0.75f * height;

    public static Vector3 ProjectPointsOnRay(Vector3 vLinePos, Vector3 vLinVector, Vector3 vecPos) =>
        vLinePos + vLinVector * Vector3.Dot(vecPos - vLinePos, vLinVector);

    /// <summary>The point of the segment that is nearest to <paramref name="vecPos"/>.</summary>
    public static Vector3 ProjectPointsOnLine(Vector3 point1, Vector3 point2, Vector3 vecPos)
    {
        var projected = ProjectPointsOnRay(point1, (point2 - point1).Normalized(), vecPos);
        return PointOnWhichSideOfLineSegment(point1, point2, projected) switch
        {
            BeforeStart => point1,
            PastEnd => point2,
            _ => projected,
        };
    }

    /// <summary>0 on the segment, 1 at or before its start, 2 past its end.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 point1, Vector3 point2, Vector3 point)
    {
        var line = point2 - point1;
        var toPoint = point - point1;
        return Vector3.Dot(toPoint, line) <= 0 ? BeforeStart : toPoint.Length() <= line.Length() ? OnSegment : PastEnd;
    }

    public static float Point_DistanceToLine(Vector3 point1, Vector3 point2, Vector3 vDestPos) =>
        Vector3.Distance(vDestPos, ProjectPointsOnLine(point1, point2, vDestPos));

    public static Vector3 GetPos_Uniform_Motion(Vector3 vPosOrg, Vector3 vDir, float fVeclocity, float fTime) =>
        vPosOrg + vDir * (fVeclocity * fTime);

    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        Math.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    /// <summary>The turn from one direction to another, 0 to 360, positive towards +x.</summary>
    public static float ContAngle(Vector3 fwd, Vector3 targetDir)
    {
        var angle = Maths.Angle(fwd, targetDir);
        if (AngleDir(fwd, targetDir, Vector3.UnitY) == -1)
        {
            angle = FullTurn - angle;
        }

        return angle > 359.9999f ? angle - FullTurn : angle;
    }

    /// <summary>As many random swaps as there are items.</summary>
    public static void ShuffleList<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var a = Dice.Int(0, items.Count);
            var b = Dice.Int(0, items.Count);
            (items[a], items[b]) = (items[b], items[a]);
        }
    }

    public static void ShuffleArray<T>(T[] items) => ShuffleList(items);
}
