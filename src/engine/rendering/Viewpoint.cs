namespace Vornikade.Engine;

/// <summary>
/// Where an eye stands, how it is turned and how wide it sees, in degrees from the bottom to the top of the picture.
/// </summary>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, float FieldOfView)
{
    public Viewpoint(Vector3 eye, Vector3 lookAt, float fieldOfView)
        : this(eye, Maths.LookAlong(lookAt - eye), fieldOfView)
    {
    }

    /// <summary>How many half-heights of the picture one unit covers at a distance of one.</summary>
    public float Zoom => 1 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
}
