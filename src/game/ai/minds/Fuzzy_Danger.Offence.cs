namespace Vornikade.Game.Ai;

/// <summary>How far the opponent's mana is ahead of the player's: not, by one, by two or more, or both gauges full.</summary>
public enum eTqManaState { eMana_State_0, eMana_State_1, eMana_State_2, eMana_State_Full }

// What the opponent does with spare mana. A move answers true when it was taken.
public sealed partial class Fuzzy_Danger
{
    private static readonly Vector3 CentreLane = new(13, 0, 0);
    private static readonly Vector3 BehindTheTowers = new(13, 0.1f, 48.5f);

    /// <summary>The front point left and right, then the rear point left and right.</summary>
    private static readonly Vector3[] mvFastAttackPos =
        [new(11, 0.01f, 20), new(19, 0.01f, 20), new(9.5f, 0.01f, 48.5f), new(17.5f, 0.01f, 48.5f)];

    private eTqManaState CheckManaState() => (TeamAI.getManaCnts() - (mana_gage.Current?.getmanacnt ?? 0)) switch
    {
        0 when isAiManaFull() => eTqManaState.eMana_State_Full,
        >= 2 => eTqManaState.eMana_State_2,
        >= 1 => eTqManaState.eMana_State_1,
        _ => eTqManaState.eMana_State_0,
    };

    private bool isAiManaFull() => TeamAI.getManaCnts() >= mana_gage_ai.mMaxManaCnt;

    private void ActOnManaLead()
    {
        switch (CheckManaState())
        {
            case eTqManaState.eMana_State_2:
                ContestMiddleCamp();
                break;
            case eTqManaState.eMana_State_Full when !ManaIsFull():
            case eTqManaState.eMana_State_1:
                PressOn();
                break;
        }
    }

    private void ContestMiddleCamp()
    {
        if (CanBuildMiddleCamp)
        {
            BuildMiddleCamp(TeamPlayer.CampLev);
        }
        else if (middleCamp is { IsBuild: false } && AiClass != eAiClass.eai_bc)
        {
            Queue(TeamAI.Spawn_GoTo_Occupy_Camp(CentreLane));
        }
        else if (middleCamp?.getTeamType == eTeamType.eRedTeam)
        {
            Queue(TeamAI.SetNpcAttack(CentreLane));
        }
    }

    /// <summary>Adds to the opponent's own strongest unit, or opens a second attack while that one is still harmless.</summary>
    private void PressOn()
    {
        if (mostDanger_AI is not var (unit, danger) || !mSpawnAiInfoMgr.IsCheckListCount(unit))
        {
            return;
        }

        if (danger < ThreatLevel)
        {
            Queue(TeamAI.SetNpcAttack(SetDangerHP()));
        }
        else if (checkCanAddListimmediately(unit) is { } card)
        {
            Queue(new list_Spown(unit, spownType.eType_Immediately, eNpcSpownType.eType_Attack, card));
        }
    }

    private NpcCard? checkCanAddListimmediately(NpcBase unit) =>
        TeamAI.CheckUseSpecial() ?? TeamAI.FindCounterCard(unit)
        ?? TeamAI.SetCardInfos(CounterWords(unit), unit, campRange, isAI: true);

    /// <summary>Spends a full gauge on the lane of the player's weakest camp.</summary>
    private bool ManaIsFull()
    {
        var side = WeakestPlayerCamp is { getCampPosType: not eCampPosType.ecp_Red_L } ? 1 : 0;
        var (front, rear) = (mvFastAttackPos[side], mvFastAttackPos[side + 2]);
        return IsMajorCardAttack(front) || Is_Exsit_HeayCard(rear) || isFastAttack_ManaFull(front, rear) || isAttack_ManaFull();
    }

    private bool IsMajorCardAttack(Vector3 front)
    {
        var holdsOne = TeamAI.Is_Exsit_MajorCard();
        IssueAll(holdsOne ? TeamAI.SetNpcAttackByMagjorCard(front) : []);
        return holdsOne;
    }

    private bool Is_Exsit_HeayCard(Vector3 rear)
    {
        var plan = TeamAI.SetNpcAttackByHeabyCard(rear, null);
        IssueAll(plan == null ? [] : [plan]);
        return plan != null;
    }

    private bool isFastAttack_ManaFull(Vector3 front, Vector3 rear)
    {
        var fast = TeamAI.SetNpcAttackBySpeed(front);
        var group = fast ?? TeamAI.SetNpcAttackByHp(rear);
        group?.ForEach(plan => TeamAI.SetCard_tq(plan, front, 0, isAI: true, isSpeed: fast != null));
        return group != null;
    }

    /// <summary>An attacking deck turns its hand over with its cheapest card.</summary>
    private bool isAttack_ManaFull()
    {
        if (misAiAttackType)
        {
            TeamAI.SetCard_tq(TeamAI.SetMonsterByManaMin(BehindTheTowers), BehindTheTowers, 0, isAI: true, isSpeed: true);
        }

        return misAiAttackType;
    }
}
