namespace Vornikade.Game.Ai;

/// <summary>The opponent's mind in a raid.</summary>
public sealed class AiRaidMode : MonoSingletonBase<AiRaidMode>
{
    public Team? TeamPlayer { get; set; }

    public int SetAiClass(int gamesPlayed, int latestResults) => 0; // PENDING

    public Vector3 FindUserCampPosByHp() => Vector3.One; // PENDING

    public NpcBase? KebuKei_AttackSpell_CampForSpellCard() => null; // PENDING

    public void AddUserCamp(Camp camp) { } // PENDING
}
