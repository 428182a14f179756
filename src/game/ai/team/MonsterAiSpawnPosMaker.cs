namespace Vornikade.Game.Ai;

/// <summary>The bearings from an attacker at which its counter may appear; each value is its angle's place in the list.</summary>
public enum eSpawnPosAiMonster
{
    eSpawnPos_0, eSpawnPos_20, eSpawnPos_60, eSpawnPos_90, eSpawnPos_120, eSpawnPos_150,
    eSpawnPos_210, eSpawnPos_270, eSpawnPos_330, eSpawnPos_MAX,
}

/// <summary>Proposes a point beside or behind an attacking unit, from which a counter can hit it without facing it.</summary>
public sealed class MonsterAiSpawnPosMaker : MonoSingletonBase<MonsterAiSpawnPosMaker>
{
    private const float MeleeReach = 3;
    private static readonly float[] mAngle = [0, 20, 60, 90, 120, 150, 210, 270, 330];

    public float mfZMiddle { get; private set; } = 25;
    public float mfXMax { get; private set; } = 13;

    public void Init_(float fZMiddle, float fXmax) => (mfZMiddle, mfXMax) = (fZMiddle, fXmax);

    /// <summary>The zero vector for a unit that is not attacking.</summary>
    public Vector3 MakeSuitable_AiMonsterPos(Vector3 vAxisPos, float fAttackLength, NpcBase userMonster, actorsData counter) =>
        userMonster.isAttack ? MakeAiMonsterPos_UserAttackState(vAxisPos, userMonster, counter) : Vector3.Zero;

    public static Vector3 MakeAiMonsterPos_UserAttackState(Vector3 vAxisPos, NpcBase userMonster, actorsData counter) =>
        vAxisPos + OffsetFromAttacker(userMonster.Row, userMonster.GetForward, userMonster.getRadius, counter);

    public static Vector3 OffsetFromAttacker(actorsData attacker, Vector3 facing, float attackerRadius, actorsData counter)
    {
        var reach = counter.Attackrange;
        if (attacker.IsAreaShooter)
        {
            var distance = reach > MeleeReach ? reach * 0.7f : reach + attackerRadius;
            return SuMathUtill.GetPos_YAxisRot(SuMathUtill.ContAngle(Vector3.UnitX, facing) + 180, distance);
        }

        var bearing = SuMathUtill.ContAngle(Vector3.UnitZ, facing) > 90
            ? eSpawnPosAiMonster.eSpawnPos_20
            : eSpawnPosAiMonster.eSpawnPos_150;
        return SuMathUtill.GetPos_YAxisRot(mAngle[(int)bearing], reach * 0.8f);
    }
}
