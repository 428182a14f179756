namespace Vornikade.Game.UnitStates;

/// <summary>A state that walks or flies along a direction while it turns smoothly to its bearing.</summary>
public abstract class TravelState(NpcBase npc, eNPC_State key) : UnitState(npc, key)
{
    protected const float ArrivalDistance = 0.04f;

    private const float TurnRate = 5;
    private const float Far = 1000;

    protected Vector3 mDestPos;
    protected Vector3 mvDir = Vector3.UnitZ;

    private Quaternion mquat = Quaternion.Identity;
    private float mfpreDist = Far;

    protected float GroundDistanceToDestination => Vector3.Distance(mDestPos.Flat(), mNpc.GetPos_XZ);

    /// <summary>Sets the direction of travel and the bearing to turn to.</summary>
    protected void Head(Vector3 offset)
    {
        mvDir = offset.Normalized();
        if (offset.Flat().Normalized() != Vector3.Zero)
        {
            mquat = Maths.Yaw(Maths.YawOf(offset));
        }
    }

    /// <summary>The level line to a point: chasing a flyer must not lift a walker, nor a ground target sink a flyer.</summary>
    protected Vector3 LevelLineTo(Vector3 point) => (point - mNpc.GetPos).Flat();

    protected void Turn(float pace = 1) =>
        mNpc.Node.Rotation = Maths.Slerp(mNpc.Node.Rotation, mquat, GameTime.Delta * TurnRate * pace);

    protected void Advance(float pace = 1)
    {
        Turn(pace);
        mNpc.SetPos(mNpc.GetPos + mvDir * (GameTime.Delta * mNpc.MoveSpeed * pace));
    }

    /// <summary>Turns, and steps towards the destination without passing it.</summary>
    protected void Approach(float speed)
    {
        Turn();
        mNpc.SetPos(Maths.MoveTowards(mNpc.GetPos, mDestPos, GameTime.Delta * speed));
    }

    /// <summary>True within the tolerance, or once the distance grows again: a step can be longer than the tolerance.</summary>
    protected bool HasReachedOrPassed(float distance, float tolerance)
    {
        if (distance <= tolerance || distance > mfpreDist)
        {
            return true;
        }

        mfpreDist = distance;
        return false;
    }

    protected void ForgetClosestDistance() => mfpreDist = Far;
}
