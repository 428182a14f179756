namespace Vornikade.Playtest;

/// <summary>
/// Plays as a sensible beginner would: takes the middle camp's tower whenever it can pay for it, before the camp turns
/// again, then defends the lane that its towers can't hold alone, and pushes one lane with spare mana. Its special
/// force, while the gems for it are there, goes against the first heavy push at a tower or behind its own push.
/// </summary>
public sealed class ScriptedPlayer(Driver game)
{
    private const int DeckSlots = 4;
    private const float DangerLine = 24;
    private const float FrontLine = 19;
    private const float TowerLine = 12;
    private const float BackLine = 4;

    /// <summary>Near enough to the towers for them to join the fight.</summary>
    private const float DefenceLine = 13;
    private const float CentreLine = 13;

    /// <summary>The farthest from our towers that a card may be set down.</summary>
    private const float PathLine = 20;
    private const int ManaToSupport = 6;
    private const int ManaToPush = 9;
    private const int CrowdSize = 3;

    /// <summary>The mana's worth of attackers in one lane that is worth the special force's gems.</summary>
    private const float HeavyPush = 6;

    /// <summary>The mana's worth of attackers that a tower sees off by itself.</summary>
    private const float TowerWorth = 2;

    public void Act()
    {
        var actors = game.Actors.Where(actor => actor.isEnabe).ToList();
        var ours = actors.FindAll(actor => !actor.isCamp && actor.isMyTeam);
        var theirs = actors.FindAll(actor => !actor.isCamp && !actor.isMyTeam);
        var intruders = theirs.FindAll(unit => unit.GetPos.Z < DangerLine);
        var tower = actors.Where(actor => actor is Camp { isMyTeam: false } and not NpcMiddleCamp).MinBy(camp => camp.Hp);

        // Mana is saved for a push only where there is a tower to push at.
        float spared = tower != null ? TowerWorth : 0;
        float Guard(bool left) => ours.Where(unit => IsLeft(unit) == left && unit.GetPos.Z < DangerLine).Sum(Worth) + spared;
        var outmatched = intruders.GroupBy(IsLeft).Where(lane => lane.Sum(Worth) > Guard(lane.Key))
            .MinBy(lane => lane.Min(unit => unit.GetPos.Z))?.ToList();

        _ = ClaimMiddleCamp() || (outmatched != null && Defend(outmatched)) || (tower != null && Push(ours, tower))
            || SpendFullGauge(theirs);
    }

    private static bool IsLeft(NpcBase unit) => unit.GetPos.X < CentreLine;

    /// <summary>What is left of the mana that a unit cost.</summary>
    private static float Worth(NpcBase unit) =>
        unit.GetActorData is { } card ? (float)card.Mana / Math.Max(1, card.Count) * unit.Hp / Math.Max(1, unit.MaxHp) : 0;

    private bool Defend(List<NpcBase> intruders)
    {
        var nearest = intruders.MinBy(unit => unit.GetPos.Z)!;
        var (x, z) = (nearest.GetPos.X, nearest.GetPos.Z);
        if (intruders.Count(unit => Vector3.Distance(unit.GetPos, nearest.GetPos) < 4) >= CrowdSize && Play(IsSpell, x, z - 2))
        {
            return true;
        }

        if ((intruders.Any(unit => IsHeavy(unit.GetActorData!)) || intruders.Sum(Worth) >= HeavyPush)
            && PlaySpecialForce(x, Math.Clamp(z - 6, 5, DefenceLine)))
        {
            return true;
        }

        var threat = nearest.GetActorData!;
        bool CanHit(actorsData card) =>
            !IsSpell(card) && TQ_Const.CanAttack(TQ_Const.GetAttackType(card.Attacktype), TQ_Const.GetUnitType(threat.Type));
        var spot = new Vector2(x + (x < CentreLine ? 3 : -3), Math.Clamp(z - 6, 5, DefenceLine));
        if (IsHeavy(threat) && BlockHeavy(x, z))
        {
            return true;
        }

        return Play(card => CanHit(card) && threat.Counterid.Contains(card.ID), spot.X, spot.Y)
            || Play(CanHit, spot.X, spot.Y, prefer: card => card.Mana);
    }

    /// <summary>
    /// A heavy walker is best stopped by something standing in its way: a building pulls it off the tower, a crowd holds
    /// it while the towers shoot.
    /// </summary>
    private bool BlockHeavy(float x, float z)
    {
        float before = Math.Clamp(z - 4, 5, PathLine);
        return Play(card => card.Type == "Building" && card.Attacktype != "None", x, before)
            || Play(card => IsFighter(card) && card.Count >= CrowdSize, x, before);
    }

    private static bool IsHeavy(actorsData card) => card.Mass is "heavy" or "Verryheavy";

    private bool ClaimMiddleCamp()
    {
        if (game.Battle.mmiddleCamp is not { IsBuild: false, getTeamType: eTeamType.eRedTeam } camp
            || game.Mana < TQ_Const.snNatural_Mana || game.Battle.whoBuildMiddleCamp != eTeamType.eNaturalTeam)
        {
            return false;
        }

        game.TapField(camp.GetPos.X, camp.GetPos.Z);
        return true;
    }

    private bool Push(List<NpcBase> ours, NpcBase tower)
    {
        if (ours.Where(unit => unit.GetActorData!.Type != "Building").MaxBy(unit => unit.Hp) is { } leader
            && game.Mana >= ManaToSupport)
        {
            var behind = Math.Clamp(leader.GetPos.Z - 3, TowerLine, FrontLine);
            return PlaySpecialForce(leader.GetPos.X, behind)
                || Play(IsFighter, leader.GetPos.X, behind, prefer: card => card.Attackrange);
        }

        // The leader starts behind our towers, so that the mana for its support comes while it walks.
        return game.Mana >= ManaToPush && Play(IsFighter, tower.GetPos.X, BackLine, prefer: card => card.Hp);
    }

    /// <summary>Any card is better than wasted mana, and it keeps the hand turning.</summary>
    private bool SpendFullGauge(List<NpcBase> theirs)
    {
        var target = theirs.MinBy(unit => unit.GetPos.Z)?.GetPos ?? new Vector3(5, 0, 41);
        return game.Mana >= mana_gage.mMaxManaCnt
            && (Play(card => !IsSpell(card), CentreLine, TowerLine + 2) || Play(IsSpell, target.X, target.Z));
    }

    private bool Play(Func<actorsData, bool> suits, float x, float z, Func<actorsData, float>? prefer = null)
    {
        var choices =
            game.Hand.Take(DeckSlots).Select(key => key.Length > 0 ? GameDataMgr.Instance.GetActorsData(key) : null).Index()
            .Where(slot => slot.Item is { } card && card.Mana <= game.Mana && suits(card))
            .OrderByDescending(slot => prefer?.Invoke(slot.Item!) ?? 0);
        foreach (var (slot, _) in choices.Where(slot => game.CanTap($"Card{slot.Index}")).Take(1))
        {
            Deploy(slot, x, z);
            return true;
        }

        return false;
    }

    /// <summary>The fifth card of the hand is there only while the special force can still be played.</summary>
    private bool PlaySpecialForce(float x, float z)
    {
        if (game.Hand.ElementAtOrDefault(DeckSlots) is not { Length: > 0 } key || !tqSFWindow.CanAfford
            || GameDataMgr.Instance.GetActorsData(key) is not { } card || card.Mana > game.Mana
            || !game.CanTap($"Card{DeckSlots}"))
        {
            return false;
        }

        Deploy(DeckSlots, x, z);
        return true;
    }

    /// <summary>Sets a card down on our side of the field, however far off the spot it was aimed at lies.</summary>
    private void Deploy(int slot, float x, float z) => game.Deploy(slot, Math.Clamp(x, 1, 25), Math.Max(z, 3));

    private static bool IsSpell(actorsData card) => card.Type == "Spell";

    private static bool IsFighter(actorsData card) => card.Type is "Ground" or "Sky";
}
