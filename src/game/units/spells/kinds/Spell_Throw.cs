/*
 * Fire_ sets the object at its start point, and Throw is to be called only after CanMove returns
 * true, since CanMove advances the clock that Throw reads.
 */
namespace Vornikade.Game.Units;

/// <summary>A base for spells whose own object is thrown along a parabola, one <see cref="Throw"/> a frame.</summary>
public class Spell_Throw : Spell_Base
{
    private const float LaunchPitch = 45;

    public float maxHeight = 20;

    /// <summary>Throws a second.</summary>
    public float moveSpeed = 0.5f;

    public override void Fire_(int nPower, Vector3 vStPos, Vector3 vEndPos, actorsData actorData, bool isMyteam)
    {
        base.Fire_(nPower, vStPos, vEndPos, actorData, isMyteam);
        PlayEffect();
        Node.Position = vStPos;
        isActive = true;
    }

    public override bool CanMove() => base.CanMove() && !(vCheckStPos.IsAt(Vector3.Zero) && vCheckEndPos.IsAt(Vector3.Zero));

    public virtual void Throw(Action endTween)
    {
        Vector3 vDir = vCheckEndPos - vCheckStPos;
        float covered = Vector3.Distance(vCheckStPos, Node.Position) / vDir.Length();
        // A covered of 0 gives -45, 0.5 gives 0 and 1 gives 45, with the signs swapped for the
        // enemy's side.
        float pitch = (2 * covered - 1) * LaunchPitch * (checkTeam ? 1 : -1);
        Node.Rotation = Maths.LookAlong(Maths.Euler(pitch, 0, 0).Rotate(vDir));

        float share = (moveTime - mfDelayTime) * moveSpeed;
        // With the default fields a flight takes 2 seconds: a share of 0.25 gives 15, 0.5 gives 20
        // and 1 gives 0.
        float height = 4 * maxHeight * share * (1 - share);
        Node.Position = (vCheckStPos + vDir * share) with { Y = height };
        if (share >= 1)
        {
            isActive = false;
            endTween();
        }
    }
}
