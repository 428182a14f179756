/*
 * Runs a lid that opens, stands open for OpenTime and closes again, with a unit made on the way up
 * and another on the way down. Open plays the clip forwards: its summon event makes the first unit
 * and its end event sets isOpen. OnFrame then counts the time, plays the clip in reverse and makes
 * the second unit itself.
 */
using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The summoning building: each time it opens one unit climbs out, and a second one as it closes again.</summary>
public sealed class Npc_Building_Animatior : NpcBaseBuilding
{
    private const float OpenTime = 5.5f;

    /// <summary>Where the summoned units rise.</summary>
    public required Node mgoDumy;

    private Interval standingOpen;
    private bool isOpen;
    private bool isClosing;

    public Node GetDummy => mgoDumy;
    /// <summary>
    /// Without a sub-stats row the wait is endless, so a timer that compares against it never comes
    /// due.
    /// </summary>
    public float getSummontime => substatData?.Durationtime ?? float.PositiveInfinity;

    protected override bool AlwaysFacesForward => true;

    public static void CallBackAnimatorBack(Action? callback) => callback?.Invoke();

    public void Open() => PlayLid(closing: false);

    /// <summary>The lid's summon event, which the closing lid passes too.</summary>
    public override void AttackEventByAnimation()
    {
        if (!isClosing)
        {
            CreateSummon();
        }
    }

    /// <summary>
    /// The closing lid leaves isOpen as it is; setting it here would start another count and
    /// another closing.
    /// </summary>
    public override void AttackEndEventByAnimation() => isOpen |= !isClosing;

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Idle_Builing_Animatior(this));
        PauseAni(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The interval is ticked only while the lid stands open, because the test of isOpen comes
        // first.
        if (isOpen && standingOpen.Tick(OpenTime))
        {
            isOpen = false;
            AnimationBack();
            CreateSummon();
        }
    }

    private void AnimationBack() => PlayLid(closing: true);

    private void PlayLid(bool closing)
    {
        isClosing = closing;
        this.SetFlag(Anim.IsAttack, true);
        GetAnimator?.SetFloat(Anim.Direction, closing ? -1 : 1);
    }

    private void CreateSummon()
    {
        // A building at zero hit points, or a finished game, brings out no more units even if the
        // lid is still moving.
        if (substatData is not { } row || State == eState_GameEnd || Hp <= 0)
        {
            return;
        }

        float yaw = isMyTeam ? 0 : Team.FacingThePlayer;
        NpCEntityMgr.Instance.CreateSummonNpc(row.Summon, getLev, row.Summonprefab, isMyTeam, mgoDumy.Position, yaw, true)
            ?.SetState(eState_GetOutGrave);
        EffSoundMgr.Instance.GetAudio("EffSound_GhoulGraveSummon");
    }
}
