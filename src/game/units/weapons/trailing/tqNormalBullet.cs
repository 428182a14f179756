/*
 * Steps straight towards mTargetPos by mfspeed times the frame time. Firing arms the weapon and
 * leaves the delayed start to the base class; update then flies until complete strikes the target
 * and plays the chain effect, if one is named.
 */
namespace Vornikade.Game.Units;

/// <summary>A trailing bullet that flies straight to its end point, whether or not its target lives that long.</summary>
public sealed class tqNormalBullet : tqBaseBullet
{
    /// <summary>
    /// Keeps the last name with its path, so the string is joined again only when the name changes.
    /// </summary>
    private (string Name, string Path) chainEffect = ("", "");

    public void Fire_tqBullet(Vector3 vStPos, Vector3 vEndPos, int nAttackPower, string strTargetname, bool isTeam)
    {
        Arm(vStPos, vEndPos, nAttackPower, strTargetname, isTeam);
        bulleting();
    }

    protected override void update()
    {
        float step = mfspeed * GameTime.Delta;
        if (Vector3.DistanceSquared(Node.Position, mTargetPos) <= step)
        {
            complete();
        }
        else
        {
            FlyTo(MathUtil.calcTargetPosByDis(Node.Position, mTargetPos, step));
        }
    }

    protected override void complete()
    {
        base.complete();
        if (CainEffectName.Length < 3)
        {
            return;
        }

        if (chainEffect.Name != CainEffectName)
        {
            chainEffect = (CainEffectName, "prepabs/Effects/" + CainEffectName);
        }

        EffectMgr.Instance.Play(chainEffect.Path, Node.Position);
    }
}
