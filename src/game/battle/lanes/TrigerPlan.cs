namespace Vornikade.Game.Battle;

public enum eTrigerPos
{
    eTriger_Left,
    eTriger_Center,
    eTriger_Right,
    eTriger_max,
}

/// <summary>One lane's rectangle on the ground, from its far left to its near right corner.</summary>
public sealed record TrigerPlan(float mLTopX, float mLTopZ, float mRBotomX, float mRBotomZ)
{
    public TrigerPlan(Vector3 leftTop, Vector3 rightBottom) : this(leftTop.X, leftTop.Z, rightBottom.X, rightBottom.Z)
    {
    }

    public bool Contains(Vector3 point) => DistanceTo(point) == 0;

    public float DistanceTo(Vector3 point) =>
        new Vector2(point.X - Math.Clamp(point.X, mLTopX, mRBotomX), point.Z - Math.Clamp(point.Z, mRBotomZ, mLTopZ)).Length();
}
