namespace Vornikade.Game.Units;

/// <summary>Sends an object along a three-point arc; the shorter the flight, the less of the base time it takes.</summary>
internal static class ArcFlight
{
    public static void Launch(PathTween tween, Vector3 start, Vector3 peak, Vector3 end, float baseTime, eLengthTween length)
    {
        tween.Points[0] = start;
        tween.Points[1] = peak;
        tween.Points[2] = end;
        tween.Duration = baseTime * length switch
        {
            eLengthTween.eLT_Short => 0.4f,
            eLengthTween.eLT_MIddle => 0.7f,
            _ => 1,
        };
        tween.Node.Rotation = Maths.LookAlong(peak - start);
        tween.Restart();
    }
}
