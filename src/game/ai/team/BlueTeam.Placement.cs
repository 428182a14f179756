namespace Vornikade.Game.Ai;

// Where an answering unit or building goes: an offset from the plan's unit, snapped into the opponent's zone.
public sealed partial class BlueTeam
{
    private const float CentreLine = 13;
    private const float FarEdge = 50;
    private const float InFrontOfTowers = 43.5f;
    private const float OffsetShare = 0.75f;
    private const int FirstInnerSpot = 2;
    private const int FirstRearSpot = 4;
    private static readonly Vector3 StepBack = new(0, 0, 2);

    /// <summary>Left and right spots, from the front pair to the rear one.</summary>
    private static readonly Vector3[] mlistDeffeceBuildingPos =
        [new(9, 0, 28), new(16, 0, 28), new(9, 0, 34), new(16, 0, 34), new(11, 0, 39), new(15.5f, 0, 39)];

    // The last placement on that half leant towards the centre, so the next leans towards the edge.
    private bool checkLeftPos;
    private bool checkRightPos;

    public Vector3 SetSpownPos(list_Spown plan, Vector3 _pos, float towerRange, bool isAI)
    {
        if (plan is not { NpcInfo: { } unit, NpcCardSpown: { } card })
        {
            return plan.NpcInfo?.GetPos ?? _pos;
        }

        var offset = OffsetFrom(unit, card);
        var point = unit.GetPos + offset;
        if (card.actor.IsBuilding)
        {
            return Snap(gmain.IsRaid ? _pos : point with { Z = InFrontOfTowers - towerRange + offset.Z });
        }

        if (isAI && (plan.spownType == spownType.eType_Attack || !card.actor.IsLongRange))
        {
            return Snap(unit.GetPos);
        }

        return Snap(unit.isAttack ? point : point with { Z = FarEdge });
    }

    public Vector3 SetSpownPos_ForFastAttack(Vector3 _pos) => Snap(_pos);

    /// <summary>Shooters keep their distance; melee cards go straight onto the unit.</summary>
    public Vector3 SetSpownPos_ForDefecnce(list_Spown plan, Vector3 _pos, bool isAI)
    {
        if (plan is not { NpcInfo: { } unit, NpcCardSpown: { } card })
        {
            return _pos;
        }

        // Unused here, but it takes its turn in the alternation.
        OffsetFrom(unit, card);
        var closesIn = !card.actor.IsBuilding && !card.actor.IsLongRange && (isAI || unit.Row.IsLongRange);
        return Snap(closesIn ? unit.GetPos : _pos);
    }

    /// <summary>A spot on the unit's half: a rear one against shooters, else an inner one.</summary>
    public static Vector3 SetPosForDeffecBuilding(NpcBase? userMonster)
    {
        if (!userMonster.IsAlive())
        {
            return mlistDeffeceBuildingPos[Dice.Int(FirstInnerSpot, mlistDeffeceBuildingPos.Length)];
        }

        var shoots = userMonster.Row.IsAreaShooter || userMonster.Row.Attribute == "distanceSingleGround";
        var half = userMonster.GetCenterPos_XZ.X > CentreLine ? 1 : 0;
        return mlistDeffeceBuildingPos[(shoots ? FirstRearSpot : FirstInnerSpot) + half];
    }

    /// <summary>The beginner's offset: up the field and towards the centre line.</summary>
    public static Vector3 SetRight(NpcBase npcInfo, NpcCard npcCard, float x, float value_Height) =>
        Diagonal(x < CentreLine ? value_Height : -value_Height, MathF.Min(npcCard.actor.Searchrange, npcInfo.DetectionkRange));

    /// <summary>
    /// The offset against a winning player: by turns to either side, or away from the camp when the unit has a target.
    /// </summary>
    public Vector3 SetNpcPos_Lv2(NpcBase unit, NpcCard card)
    {
        var reach = MathF.Min(unit.Row.Searchrange, card.actor.Searchrange);
        var isRightHalf = unit.GetPos.X > CentreLine;
        var isIdle = !unit.TargetNpc.IsAlive();
        var towardsCentre = isIdle && !(isRightHalf ? checkRightPos : checkLeftPos);
        (checkRightPos, checkLeftPos) = (towardsCentre && isRightHalf, towardsCentre && !isRightHalf);
        if (isIdle)
        {
            return Diagonal(towardsCentre == isRightHalf ? -1 : 1, reach) + StepBack;
        }

        if (Fuzzy_Danger.Instance.NearestAiCamp(unit) is not { } camp)
        {
            return Vector3.Zero;
        }

        var (right, left) = (Diagonal(1, reach), Diagonal(-1, reach));
        var fromCamp = unit.GetPos - camp.GetPos;
        return ((fromCamp + right).Length() > (fromCamp + left).Length() ? right : left) + StepBack;
    }

    private Vector3 OffsetFrom(NpcBase unit, NpcCard card) => WinPersent.Instance.GetWinPersent() > 0
        ? SetNpcPos_Lv2(unit, card)
        : SetRight(unit, card, unit.GetPos.X, card.actor.IsLongRange ? 1 : 2);

    private static Vector3 Diagonal(float sideways, float reach) =>
        new Vector3(sideways, 0, 1).Normalized() * reach * OffsetShare;

    private Vector3 Snap(Vector3 point) => tqTileMgr.Instance.SummonPos_Ai(point, geteOccupyTriger);
}
