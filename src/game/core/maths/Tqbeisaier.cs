namespace Vornikade.Game.Core;

/// <summary>
/// A cubic curve from <see cref="p0"/> to <see cref="p3"/>, bent by the offsets <see cref="p1"/> and <see cref="p2"/>.
/// </summary>
public sealed class Tqbeisaier(Vector3 start, Vector3 startBend, Vector3 endBend, Vector3 end)
{
    public Vector3 p0 = start;
    public Vector3 p1 = startBend;
    public Vector3 p2 = endBend;
    public Vector3 p3 = end;

    private (Vector3, Vector3, Vector3, Vector3) fittedTo;
    private Vector3 cubic;
    private Vector3 square;
    private Vector3 linear;

    public void SetPos(Vector3 start, Vector3 startBend, Vector3 endBend, Vector3 end) =>
        (p0, p1, p2, p3) = (start, startBend, endBend, end);

    public Vector3 GetPointAtTime(float t)
    {
        CheckConstant();
        return p0 + ((cubic * t + square) * t + linear) * t;
    }

    private void CheckConstant()
    {
        if (fittedTo != (p0, p1, p2, p3))
        {
            SetConstant();
            fittedTo = (p0, p1, p2, p3);
        }
    }

    // Without the textbook's factors of three, so the curve bends less towards its inner points.
    private void SetConstant()
    {
        linear = p1;
        square = p3 + p2 - (p0 + p1) - linear;
        cubic = p3 - p0 - linear - square;
    }
}
