namespace Vornikade.Game.Ai;

/// <summary>
/// The opponent's mind in normal and challenge battles; this file is its view of the field, a fuzzy rating of every unit.
/// </summary>
public sealed partial class Fuzzy_Danger : AiMind<Fuzzy_Danger>
{
    /// <summary>The z from which a unit's advance is measured.</summary>
    private const float maxVertical = 43;

    /// <summary>The player's lead in a lane that counts as a threat.</summary>
    private const float ThreatLevel = 0.1f;
    private const int NearlyDeadHp = 80;
    private const float Percent = 0.01f;

    /// <summary>
    /// Far, middle and near: the player's units come towards <see cref="maxVertical"/>, the opponent's go away from it.
    /// </summary>
    public FuzzySet verticals = new(maxVertical, maxVertical / 2, 0);
    public FuzzySet verticals_ai = new(0, maxVertical / 2, maxVertical);

    /// <summary>The chosen deck is an attacking one.</summary>
    public bool misAiAttackType;

    private List<Camp> listCampMine = [];
    private List<Camp> listCampEnemy = [];
    private FuzzySet damages;
    private FuzzySet healths;
    private FuzzySet hp_Player;
    private FuzzySet hp_AI;
    private list_Fuzzy? mostDanger_AI;
    private bool isFirst;

    public DangerPersent dangerPersent { get => field ??= Tables.Load<DangerPersent>(); set; }
    public DangerPersentCamp dangerPersentCamp { get => field ??= Tables.Load<DangerPersentCamp>(); set; }
    public float campRange { get; set; }

    protected override IEnumerable<Camp> PlayerCamps => listCampMine;

    public static float SetMax(float a, float b) => MathF.Max(a, b);

    public static float SetMin(float a, float b) => MathF.Min(a, b);

    /// <summary>A full mana bar alone is no reason to attack.</summary>
    public static bool ManaFull_Attack() => false;

    /// <summary>Each side hands over its deck; the player's starts the set-up, once.</summary>
    public void SetList(bool myTeam, List<NpcCard> npcCards)
    {
        if (myTeam && !isFirst)
        {
            isFirst = true;
            Init_Fuzzy(npcCards);
            gmain.Instance.SetLoadingPanel_(5);
        }
    }

    public List<Camp> ReturnCamp(bool isTeam) => isTeam ? listCampMine : listCampEnemy;

    public void RemoveCamp(bool isTeam, NpcBase camp_) => ReturnCamp(isTeam).RemoveAll(camp => camp == camp_);

    public Camp? NearestAiCamp(NpcBase unit)
    {
        Camp? nearest = null;
        foreach (Camp camp in listCampEnemy)
        {
            if (nearest is null || Vector3.Distance(camp.GetPos, unit.GetPos) < Vector3.Distance(nearest.GetPos, unit.GetPos))
            {
                nearest = camp;
            }
        }

        return nearest;
    }

    public bool isMiddleTower_Occupied() => middleCamp is { IsBuild: true, getTeamType: eTeamType.eBulueTeam };

    /// <summary>The player's camp in the lane of a unit with that card key; for the middle lane the nearer one.</summary>
    public Camp? FindUserCamp_ByUserMonster(string strNpcNameKey)
    {
        IEnumerable<NpcBase> In(int lane) =>
            mlistFuzzyArray[lane].Select(rated => rated.Npc).Where(unit => unit.Row.Namekey == strNpcNameKey);
        Camp? Guarding(int lane, eCampPosType place) =>
            In(lane).Any() ? listCampMine.Find(camp => camp.getCampPosType == place) : null;

        return Guarding(0, eCampPosType.ecp_Red_L) ?? Guarding(2, eCampPosType.ecp_Red_R) ?? (In(1).LastOrDefault() is { } centre
            ? listCampMine.Where(camp => camp.isAlive).MinBy(camp => SuMathUtill.GroundDistance(camp.GetPos, centre.GetPos))
            : null);
    }

    public void Create_AiMonster_EntityName(string unitName, string cardKey) => mSpawnAiInfoMgr.Attach(unitName, cardKey);

    public bool CanDoSpawn_TheMonster(string cardKey, bool isSpellCopyCard) => mSpawnAiInfoMgr.CanDoSpawn_TheMonster(cardKey);

    /// <summary>A unit's danger from 0 to 1, by how far it has come, how hard it hits and how much it can take.</summary>
    public float Rate(NpcBase npc) => ReturnDanger(SetDangerDistance(npc, npc.isMyTeam), TypeAttack(npc), TypeHealth(npc));

    public Vector3 SetDangerDistance(NpcBase npc, bool isTeam) =>
        (isTeam ? verticals : verticals_ai).DegreesOf(maxVertical - npc.GetPos.Z);

    public Vector3 TypeAttack(NpcBase npc) => damages.DegreesOf(npc.DamagePerSecond);

    public Vector3 TypeHealth(NpcBase npc) => healths.DegreesOf(npc.Hp);

    /// <summary>The average of the rules, each weighted by the weakest of its three degrees; 0 when no rule applies.</summary>
    public float ReturnDanger(Vector3 dangerDistance, Vector3 dangerAttack, Vector3 dangerHealth)
    {
        const int G = FuzzySet.Grades;
        var (weighted, total) = (0f, 0f);
        for (var rule = 0; rule < G * G * G; rule++)
        {
            var strength = SetMin(dangerDistance[rule / (G * G)], SetMin(dangerAttack[rule / G % G], dangerHealth[rule % G]));
            weighted += strength * dangerPersent.dataArray[rule].Persent * Percent;
            total += strength;
        }

        return total > 0 ? weighted / total : 0;
    }

    /// <summary>Where to play: at the player's weakest camp when the opponent feels ahead, else at its own.</summary>
    public Vector3 SetDangerHP()
    {
        if (listCampMine.MinBy(camp => camp.Hp) is not { } players || listCampEnemy.MinBy(camp => camp.Hp) is not { } own)
        {
            return Vector3.Zero;
        }

        return ReturnDangerTower(hp_Player.DegreesOf(players.Hp), hp_AI.DegreesOf(own.Hp)) >= 0.5f ? players.GetPos : own.GetPos;
    }

    public float ReturnDangerTower(Vector3 danger_Player, Vector3 danger_AI)
    {
        const int G = FuzzySet.Grades;
        var (weighted, total) = (0f, 0f);
        foreach (var (index, rule) in dangerPersentCamp.dataArray.Take(G * G).Index())
        {
            var strength = SetMin(danger_Player[index / G], danger_AI[index % G]);
            weighted += strength * (misAiAttackType ? rule.Persentatk : rule.Persentdef) * Percent;
            total += strength;
        }

        return total > 0 ? weighted / total : 0;
    }

    /// <summary>
    /// Rates both sides afresh and answers the most dangerous unit of the lane where the player leads most, if any.
    /// </summary>
    public NpcBase? CheckMostDanger()
    {
        RatePlayersUnits();
        var leads = Array.ConvertAll(mlistFuzzyArray, lane => lane.Sum(rated => rated.Per_Danger));
        mostDanger_AI = null;
        var ownUnits = NpCEntityMgr.Instance.ReturnNpcInfo(false);
        foreach (var unit in ownUnits)
        {
            var danger = Rate(unit);
            leads[LaneOf(unit)] -= danger;
            mostDanger_AI = mostDanger_AI?.Per_Danger >= danger ? mostDanger_AI : new list_Fuzzy(unit, danger);
        }

        var lead = leads.Max();
        return lead > ThreatLevel ? FindMostDanger(mlistFuzzyArray[Array.IndexOf(leads, lead)]) : null;
    }

    /// <summary>A squad counts with all its members; a lone unit that is nearly dead goes before nearly all others.</summary>
    private static NpcBase? FindMostDanger(List<list_Fuzzy> lane)
    {
        var (best, bestScore) = ((NpcBase?)null, 0f);
        foreach (var (unit, danger) in lane)
        {
            var attribute = ActorStatData.Instance.GetAttributeData(unit.Row.Attribute);
            var score = attribute switch
            {
                eAttributeType.eAttribute_solo => danger,
                eAttributeType.eAttribute_multi => danger * CountAlike(lane, unit),
                _ => 0,
            };
            if (attribute == eAttributeType.eAttribute_solo && unit.Hp < NearlyDeadHp)
            {
                (best, bestScore) = (unit, 1);
            }

            if (score > bestScore)
            {
                (best, bestScore) = (unit, score);
            }
        }

        return best;
    }

    private static int CountAlike(List<list_Fuzzy> lane, NpcBase unit) =>
        lane.Count(unit.Row.Namekey, static (rated, key) => rated.Npc.Row.Namekey == key);

    // The grades come from the player's deck, so "strong" means strong for this player.
    private void Init_Fuzzy(List<NpcCard> playersDeck)
    {
        listCampEnemy = [.. NpCEntityMgr.Instance.ReturnCampInfo(false)];
        listCampMine = [.. NpCEntityMgr.Instance.ReturnCampInfo(true)];
        campRange = listCampEnemy.FirstOrDefault()?.AttackRange ?? 0;
        hp_Player = FuzzySet.Spanning(0, listCampMine.FirstOrDefault()?.Hp ?? 0);
        hp_AI = FuzzySet.Spanning(0, listCampEnemy.FirstOrDefault()?.Hp ?? 0);
        damages = GradesOf(playersDeck, row => row.Attackspeed > 0.01f ? row.Power / row.Attackspeed : row.Power);
        healths = GradesOf(playersDeck, row => row.Hp);
        SelectDeck.Instance.FindDeckInfo(playersDeck);
    }

    private static FuzzySet GradesOf(List<NpcCard> deck, Func<actorsData, float> stat) =>
        deck.Count > 0 ? FuzzySet.Spanning(deck.Min(card => stat(card.actor)), deck.Max(card => stat(card.actor))) : default;
}
