namespace Vornikade.Game.Meta;

/// <summary>Warns that today's battle rewards are used up, and asks whether to fight all the same.</summary>
public sealed class UICantReceiveReward : Component
{
    public required Label titleTex;
    public required Label explainTex;

    private FadeOutLobyScene? fols;

    public void InitCantReceiveReward(FadeOutLobyScene handOver)
    {
        fols = handOver;
        titleTex.Text = GameDataMgr.Text("id_RewardLimit");
        explainTex.Text = GameDataMgr.Text("id_CantReceiveReward");
    }

    public void PressYes() => fols?.StartBattle();

    public void PressExitBtn()
    {
        LobbyUi.IsModal = false;
        Node.SetActive(false);
    }

    protected override void OnStart() => UiWindowMgr.Instance.AddUiObject(Node, nameof(UICantReceiveReward));
}
