/*
 * Shows the new player level and compares the base camp's tower at that level with the level
 * before. TopPanelWindow raises the level and then opens the panel through BoxFrontUpgradeCanvas,
 * so InitLeveup reads the level already reached. BtnClose gives the lobby back and sets off the
 * next refresh of the top panel.
 */
namespace Vornikade.Game.Lobby;

/// <summary>The panel that celebrates a new player level with what the towers gained.</summary>
public sealed class goUserUpgrade : Component
{
    private const float CountSeconds = 1.5f;

    public required Label mTextLevelup;
    public required Label mTextLevel;
    public required Label mTextTowerName;
    public required Label mTextHp;
    public required Label mTextHpInCrease;
    public required Label mTextPower;
    public required Label mTextPowerInCrease;
    public required Label mTextAttackSpCap;
    public required Label mTextAttackSpNumber;
    public required Label mTextBtn;

    public void InitLeveup()
    {
        int level = TqUser.Instance.getLev;
        Node.SetActive(true);
        mTextLevel.Text = LobbyUi.Figures(level);
        // Both rows are needed for a comparison. If one is missing, the level still shows and the
        // stat labels stay as they were.
        if (Tower(level) is not { } now || Tower(level - 1) is not { } before)
        {
            return;
        }

        mTextHpInCrease.Text = LobbyUi.Figures(now.Hp - before.Hp);
        mTextPowerInCrease.Text = LobbyUi.Figures(now.Attack - before.Attack);
        mTextAttackSpNumber.Text = LobbyUi.Amount(Ability.Plain(now.Attackspeed), "id_UISecond");
        mTextHp.Count(0, now.Hp, CountSeconds, UpdateHp);
        mTextPower.Count(0, now.Attack, CountSeconds, UpdatePower);
    }

    public void BtnClose()
    {
        Node.SetActive(false);
        // Restore destroys this panel and shows the lobby. The refresh comes after it, since it
        // may find surplus experience and lead to another level-up.
        BoxFrontUpgradeCanvas.Instance.Restore();
        LobbyUi.TopPanel?.InitTopPanelWindow();
    }

    protected override void OnStart()
    {
        Node.Scaled(1);
        mTextLevelup.Text = GameDataMgr.Text("id_LevelUp");
        mTextTowerName.Text = GameDataMgr.Text("id_TowerName");
        mTextAttackSpCap.Text = GameDataMgr.Text("id_UIAttSpd");
        mTextBtn.Text = GameDataMgr.Text("id_CloseBtn");
    }

    private static TQW_CampData? Tower(int level) => GameDataMgr.Instance.GetCampData(eCampType.eCT_BaseCamp, level);

    private void UpdateHp(long value) => mTextHp.Text = LobbyUi.Figures(value);

    private void UpdatePower(long value) => mTextPower.Text = LobbyUi.Figures(value);
}
