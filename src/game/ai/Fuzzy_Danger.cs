namespace Vornikade.Game.Ai;

/// <summary>The opponent's mind in normal and challenge battles.</summary>
public sealed class Fuzzy_Danger : MonoSingletonBase<Fuzzy_Danger>
{
    public Team? TeamPlayer { get; set; }

    public int SetAiClass(int gamesPlayed, int latestResults) => 0; // PENDING

    public Vector3 FindUserCampPosByHp() => Vector3.One; // PENDING

    public NpcBase? KebuKei_AttackSpell_CampForSpellCard() => null; // PENDING

    public void SetList(bool isMyTeam, List<NpcCard> cards) { } // PENDING

    public void RemoveCamp(bool isMyTeam, NpcBase camp) { } // PENDING
}
