namespace Vornikade.Game.Ai;

/// <summary>The note of one answer: which of the player's units, with which card, and the unit that the card became.</summary>
public sealed class SpwnInfo_Spell
{
    /// <summary>Seconds more for which a thrown spell's card stays reserved.</summary>
    private const float ThrownSpellGrace = 5.5f;

    private readonly bool misSpell;

    public SpwnInfo_Spell(string targetName, actorsData card, float startTime)
    {
        UserMonsterName = targetName;
        MonsterDatakeyName_Ai = card.Namekey;
        misSpell = card.IsSpell;
        var duration = SpellDataMgr.Instance.GetSpownTypeData(card.Namekey)?.Durationtime ?? 0;
        getLifeTime = startTime + duration + (card.IsThrown ? ThrownSpellGrace : 0);
    }

    /// <summary>Empty for an answer without a target.</summary>
    public string UserMonsterName { get; private set; }
    public string MonsterDatakeyName_Ai { get; }

    /// <summary>Empty until the unit has been made.</summary>
    public string MonsterEntityName_Ai { get; set; } = "";

    /// <summary>The game time at which a spell's record expires.</summary>
    public float getLifeTime { get; private set; }

    public void SetLifeTime(string targetName, float expiry) => (UserMonsterName, getLifeTime) = (targetName, expiry);

    public bool IsDelete() =>
        (misSpell && GameTime.Elapsed >= getLifeTime) || HasLeft(UserMonsterName, true) || HasLeft(MonsterEntityName_Ai, false);

    private static bool HasLeft(string unitName, bool isPlayers) =>
        unitName.Length > 0 && NpCEntityMgr.Instance.GetNpc(unitName, isPlayers) == null;
}
