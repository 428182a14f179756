/*
 * Turns a card into a unit or spell on the field. The player's cards go through the red team, and
 * the tutorial hears of the play. Scripted cards bypass the blue team's hand: IssuedNpcForTutorial
 * builds a fresh NpcCard and gives it to the spell manager or the entity manager. Camp positions
 * and spell targets come from the raid mind or the fuzzy one, according to the battle mode. Both
 * teams must have been spawned by OnStart before these methods are used.
 */
namespace Vornikade.Game.Battle;

// Playing cards: the player's, from the hand, and the opponent's scripted ones.
public sealed partial class gmain
{
    private static readonly Key[] TestUnitKeys = [Key.Q, Key.W, Key.E, Key.R, Key.A, Key.S, Key.D, Key.F];

    private NpcBase? lastScriptedUnit;

    public void Issue_A_Card_RedTeam(Vector3 dropPoint)
    {
        if (getRedTeam.Issue_A_Card(dropPoint, isSpCard: false))
        {
            TellTutorialOfPlay();
        }
        else
        {
            // With the preview reference dropped after a refusal, SetOccupy stops refreshing the
            // placement zones for it.
            mSellectedNpc = null;
        }
    }

    public void Issue_A_Card_RedTeam_beforhand(Vector3 dropPoint)
    {
        // No result is awaited from the team, so the tutorial is told straight away.
        getRedTeam.Issue_A_Card_Beforhand(dropPoint, isSpCard: false);
        TellTutorialOfPlay();
    }

    /// <summary>Shows the deploy dial for the selected card, if the player can pay for it now.</summary>
    public void InitTimeClock(Vector2 canvasPoint)
    {
        // Mana equal to the cost is enough. Without a mana gauge the comparison is made with null,
        // which is false, so no dial appears.
        if (getRedTeam.GetCard(getRed_SellectedCardName)?.actor is { } row && mana_gage.Current?.getmanacnt >= row.Mana)
        {
            IssueTimer.Instance.GetTimer(row.Deploymenttime, canvasPoint);
        }
    }

    /// <summary>
    /// TeamOf knows just two sides, so without the first test a natural side would get its card
    /// from the blue team. A key with no actor row gives null as well.
    /// </summary>
    public NpcCard? InitSpecialForce(eTeamType side, string cardKey) =>
        side != eTeamType.eNaturalTeam && GameDataMgr.Instance.GetActorsData(cardKey) is { } row
            ? TeamOf(side == eTeamType.eRedTeam).Init_SpecialForce_Card(row)
            : null;

    /// <summary>
    /// A side other than red is answered by the blue team, the natural one included.
    /// </summary>
    public List<string> Find_SpecialForce(eTeamType side) => TeamOf(side == eTeamType.eRedTeam).Find_SpecialForce();

    public void ActuationRaidMode() => getBlueTeam.IfAlive()?.ActuationRaidMode();

    public void SetAiNpcCaptain(string cardKey) => getBlueTeam.mAiNpcCaptain = cardKey;

    /// <summary>
    /// Negative steps share the name of step 0: a step of -3 asks for 0.
    /// </summary>
    public string GetAiName() => ActorStatData.Instance.GetAiName(Math.Max(WinPersent.Instance.mnAiLevelStep, 0));

    public Vector3 GetUserCampPosByHp() =>
        IsRaid ? AiRaidMode.Instance.FindUserCampPosByHp() : Fuzzy_Danger.Instance.FindUserCampPosByHp();

    public NpcBase? KebuKei_AttackSpell_CampForSpellCard() => IsRaid
        ? AiRaidMode.Instance.KebuKei_AttackSpell_CampForSpellCard()
        : Fuzzy_Danger.Instance.KebuKei_AttackSpell_CampForSpellCard();

    /// <summary>Plays a card for the opponent, free of charge: the tutorial's attacker, a captain or a raid's wave.</summary>
    public void IssuedNpcForTutorial(string cardKey, int level)
    {
        if (GameDataMgr.Instance.GetActorsData(cardKey) is not { } row)
        {
            return;
        }

        var card = new NpcCard();
        card.InitCard(row, level, false);
        if (row.Type == "Spell")
        {
            // A spell returns before lastScriptedUnit is touched, so the Delete key still aims at
            // the unit played before it.
            SpellEntiretyMgr.Instance.AddSpell_1(row.Power, row, Team.SpellOrigin(false), ScriptedSpellTarget(card), false);
            return;
        }

        Vector3 point = ScriptedDropPoint(row);
        lastScriptedUnit = NpCEntityMgr.Instance.CreateNpcEntity(card, false, point, Team.FacingThePlayer, false);
        // The unit is created at the raw point but issued at the one the tile manager derives from
        // it and the blue team's current zone.
        lastScriptedUnit?.IssueNPC(tqTileMgr.Instance.SummonPos_Ai(point, GetBlueTeamOccupy), Team.FacingThePlayer, false);
    }

    /// <summary>The developer's keys: C pauses, Q to F play the opponent's test deck, Delete removes its last unit.</summary>
    public void KeyMsg()
    {
        InputState input = World.Current.Input;
        if (input.KeyPressed(Key.C))
        {
            Pause(!isPause);
        }

        if (input.KeyPressed(Key.Delete) && lastScriptedUnit.IsAlive())
        {
            NpCEntityMgr.Instance.DeleteNpc(lastScriptedUnit.Node.Name, false);
        }

        // Zip stops at the shorter list: with a deck of five cards, only Q, W, E, R and A respond.
        foreach ((Key key, string cardKey) in TestUnitKeys.Zip(GameOptions.Instance.mAiCardDeck))
        {
            if (input.KeyPressed(key))
            {
                IssuedNpcForTutorial(cardKey, mlev_AI);
            }
        }
    }

    private static void TellTutorialOfPlay()
    {
        // The middle camp step does not call NextTutorial here, unlike the other two; steps not
        // listed ignore the play.
        switch (TqUser.Instance.getTutorialType)
        {
            case eTutorialType.eTutorial_DestroyTower:
                TutorialObj.Instance.IssuedNpc();
                TutorialObj.Instance.NextTutorial();
                TutorialObj.Instance.InitTutorial();
                break;
            case eTutorialType.eTutorial_OccupyMiddleCamp:
                TutorialObj.Instance.IssuedNpc();
                break;
            case eTutorialType.eTutorial_Occupymiddlecamp_UseSpforce:
                TutorialObj.Instance.NextTutorial();
                TutorialObj.Instance.End_UseSpMonster();
                break;
        }
    }

    private Vector3 ScriptedDropPoint(actorsData row)
    {
        // Draws 0 to 4 put the unit at x = 12, higher ones at x = 14. Buildings take a spot worked
        // out from the player's camp instead.
        var behindTheTowers = new Vector3(Dice.Int(0, 10) < 5 ? 12 : 14, 0, 49);
        return row.Type == "Building" ? BlueTeam.AttackBuildingSpot(row, GetUserCampPosByHp().Flat()) : behindTheTowers;
    }

    /// <summary>
    /// With no target unit, the spell goes to the camp position that the current mind picks.
    /// Otherwise the position is read from an immediate, defensive plan built for that target.
    /// </summary>
    public Vector3 ScriptedSpellTarget(NpcCard card)
    {
        if (KebuKei_AttackSpell_CampForSpellCard() is not { } target)
        {
            return GetUserCampPosByHp();
        }

        // A plan that was called off at once never got a position.
        Vector3 planned = new list_Spown(target, spownType.eType_Immediately, eNpcSpownType.eType_Deffence, card).SpownPos;
        return planned == Vector3.Zero ? target.GetPos_XZ : planned;
    }
}
