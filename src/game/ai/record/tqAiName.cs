namespace Vornikade.Game.Ai;

/// <summary>Shows who the opponent is: a card's name and picture, and the name of its deck.</summary>
public sealed class tqAiName : Component
{
    private const float PlatePadding = 10;

    public required Label mtextAiName;
    public Picture? mbg;
    public Picture? mNpcIcn;

    private static bool IsLadder => TqUser.Instance.BattleMode is eBattleMode.eMode_Challenge or eBattleMode.eMode_Raid;

    private static eAiStep Step => (eAiStep)Math.Clamp(WinPersent.Instance.getAiLevelStep, 0, (int)eAiStep.eAi_end - 1);

    /// <summary>The card whose name the opponent bears; on the ladder it is also its captain.</summary>
    private static string CardKey => IsLadder
        ? tqChallengeMgr.Instance.GetAiKeyName(tqChallengeMgr.Instance.ChallegeId)
        : ActorStatData.Instance.GetAiName((int)Step);

    /// <summary>The opponent's own name and that of its deck, with the separator between them.</summary>
    public static string Title(string separator)
    {
        var name = GameDataMgr.Text(GameDataMgr.Instance.GetActorsData(CardKey)?.Lagguagtable ?? "");
        var deck = IsLadder ? tqChallengeMgr.Instance.ChallegeId + 1 : WinPersent.Instance.selectDeckID;
        return (IsLadder ? name : Ranked(name + Possessive(name))) + separator + GameDataMgr.Text($"id_AIName{deck}");
    }

    public void SetAiName()
    {
        mtextAiName.Text = Title("\n");
        mNpcIcn?.Sprite = PrefabMgr.Instance.GetSprite(GameDataMgr.Instance.GetActorsData(CardKey)?.Icn ?? "");
        mbg?.Rect.Width = MathF.Min(mtextAiName.PreferredWidth, mtextAiName.Rect.Width) + PlatePadding;
        if (IsLadder)
        {
            gmain.Instance.getBlueTeam.BlueTeamname = Title(" ");
            gmain.Instance.SetAiNpcCaptain(CardKey);
        }
    }

    // The rank word's place in the name is the language's own.
    private static string Ranked(string name) => Step switch
    {
        >= eAiStep.eAi_Su_Bats => GameDataMgr.Format("id_Super", name),
        >= eAiStep.eAi_An_Bats => GameDataMgr.Format("id_Angry", name),
        _ => name,
    };

    private static string Possessive(string name) =>
        GameDataMgr.Instance.mlanguageType != eLanguageType.eL_Eng ? "" : name.EndsWith('s') ? "'" : "'s";
}
