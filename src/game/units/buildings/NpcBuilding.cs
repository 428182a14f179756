using static Vornikade.Game.Units.eNPC_State;

namespace Vornikade.Game.Units;

/// <summary>The building that makes mana for its owner.</summary>
public sealed class NpcBuilding : NpcBaseBuilding
{
    /// <summary>It works on through a freeze.</summary>
    public override void PauseAni(bool isPause) { }

    /// <summary>The end of the producing clip.</summary>
    public override void AttackEndEventByAnimation()
    {
        EffectMgr.Instance.Play("prepabs/Effects/CFX2_Mana", GetCenterPos);
        this.PlayClip(Anim.Idle);
    }

    public void ElixirSound() => EffSoundMgr.Instance.GetAudio("EffSound_ElixirSound");

    public void Dead()
    {
        Hp = 0;
        GetDamaged(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddStates(new Fsm_Idle_Building(this));
        SetState(eState_Idle);
    }
}
