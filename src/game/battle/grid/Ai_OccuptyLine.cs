namespace Vornikade.Game.Battle;

/// <summary>The front line of one placement zone: one segment, or three where the zone has a pocket.</summary>
public sealed class Ai_OccuptyLine(params (float X, float Z)[] points)
{
    /// <summary>Read in pairs, each pair a segment.</summary>
    public IReadOnlyList<Vector3> mLinePosList { get; } = [.. points.Select(point => new Vector3(point.X, 0, point.Z))];

    /// <summary>The nearest point of the line; of two segments equally near, the later one's.</summary>
    public Vector3 FindeDirection(Vector3 point)
    {
        Vector3 nearest = default;
        float nearestDistance = float.MaxValue;
        for (int i = 0; i < mLinePosList.Count; i += 2)
        {
            Vector3 candidate = SuMathUtill.ProjectPointsOnLine(mLinePosList[i], mLinePosList[i + 1], point);
            float distance = Vector3.Distance(candidate, point);
            if (distance <= nearestDistance)
            {
                nearest = candidate;
                nearestDistance = distance;
            }
        }

        return nearest;
    }
}
