namespace Vornikade.Game.Units;

/// <summary>A card in battle: a table row at a level, with the hit points and power that its actor starts with.</summary>
public sealed class NpcCard
{
    private const int NovicePlayerLevel = 5;
    private const int LearnerPlayerLevel = 7;
    private const int ExpertAiStep = 7;

    public actorsData actor { get; set; } = null!;
    public int CardLev { get; private set; } = 1;
    public int Hp { get; private set; } = 1;

    /// <summary>The grown value before any handicap, so a handicapped unit starts below it.</summary>
    public int MaxHP { get; private set; } = 1;

    public int getAttackPower { get; private set; } = 20;

    public static int GetCardLvForAi(actorsData npcdata, int lv) =>
        npcdata.Rare is Rarity.Rare or Rarity.Hero or Rarity.Legend ? Math.Max(lv, Rarity.BaseLevel(npcdata.Rare)) : lv;

    /// <summary>How many levels the card has grown beyond its table values; may be negative.</summary>
    public static int GetCardLv(actorsData npcdata, int lv) => lv - Rarity.BaseLevel(npcdata.Rare);

    /// <summary>Sets up a deck card, handicapped when it is the opponent's, and returns it.</summary>
    public NpcCard InitCard(actorsData data, int nCardLev, bool ismyteam)
    {
        Grow(data, nCardLev, ismyteam);
        if (!ismyteam && TqUser.Instance.BattleMode is eBattleMode.eMode_Normal or eBattleMode.eMode_Raid)
        {
            BattleMode_HP_Attack_Ballence();
        }
        else if (!ismyteam && TqUser.Instance.BattleMode is eBattleMode.eMode_Challenge)
        {
            ChallengeMode_HP_Attack_BallenceforBlueTeam();
        }

        return this;
    }

    /// <summary>Sets up a summoned or scripted card, never handicapped, and returns it.</summary>
    public NpcCard InitCard(string strNpcKey, int nCardLev, bool ismyteam)
    {
        actorsData row = GameDataMgr.Instance.GetActorsData(strNpcKey) ?? throw new ArgumentException($"No card {strNpcKey}.");
        Grow(row, nCardLev, ismyteam);
        return this;
    }

    // The opponent's card shows at least its rarity's base level, but grows from the level that it was given.
    private void Grow(actorsData data, int level, bool ismyteam)
    {
        actor = data;
        CardLev = ismyteam ? level : GetCardLvForAi(data, level);
        int growth = GetCardLv(data, level);
        Hp = MaxHP = SuMathUtill.Complex_interest(data.Hp, TQ_Const.GrowthPerLevel, growth);
        getAttackPower = SuMathUtill.Complex_interest(data.Power, TQ_Const.GrowthPerLevel, growth);
    }

    private void BattleMode_HP_Attack_Ballence()
    {
        int playerLevel = TqUser.Instance.getLev;
        if (playerLevel <= NovicePlayerLevel)
        {
            Handicap(hpShare: 0.7f, powerShare: 0.8f);
        }
        else if (playerLevel <= LearnerPlayerLevel)
        {
            Handicap(hpShare: 0.8f, powerShare: 1);
        }
    }

    private void ChallengeMode_HP_Attack_BallenceforBlueTeam()
    {
        if (WinPersent.Instance.getAiLevelStep < ExpertAiStep || TqUser.Instance.getLev <= NovicePlayerLevel)
        {
            Handicap(hpShare: 0.8f, powerShare: 0.8f);
        }
    }

    private void Handicap(float hpShare, float powerShare)
    {
        Hp = (int)(Hp * hpShare);
        getAttackPower = (int)(getAttackPower * powerShare);
    }
}
