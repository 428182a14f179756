namespace Vornikade.Playtest;

// Getting to the lobby and about in it.
public sealed partial class Driver
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Boots a named player who is past the tutorial, and runs until the lobby can be used.</summary>
    public Driver StartLobby(Action<TqUser>? arrange = null)
    {
        Profile.LoadUserCardData();
        Arrange(user =>
        {
            user.getTutorialType = eTutorialType.eTutorial_End;
            user.getUserInfo.mstrUserName = "Robin";
            arrange?.Invoke(user);
        });
        return Start().UntilLobby();
    }

    /// <summary>Runs until the loading screen has left the lobby.</summary>
    public Driver UntilLobby()
    {
        Until(() => Scene.Name == LobyMain.SceneName && tqLoadingScene.Inst is not { Node.IsActive: true }, what: "the lobby");
        return this;
    }

    /// <summary>Adds copies of a card to a profile, finding the card if need be.</summary>
    public static HaveCardInfoData Give(TqUser user, string cardKey, int copies) =>
        user.AddHaveCardInfoData(cardKey, GameDataMgr.Instance.GetActorsData(cardKey)!.ID, copies)!;

    /// <summary>Presses controls in turn, each time letting pages glide and popups spring open.</summary>
    public Driver Visit(params string[] controls)
    {
        foreach (string control in controls)
        {
            Tap(control);
            Wait(SettleSeconds);
        }

        return this;
    }
}
