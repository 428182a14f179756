/*
 * Fills in the membership's shop texts and opens the VIPWindow modal on a click.
 */
namespace Vornikade.Game.Meta;

/// <summary>The shop's entry for the membership.</summary>
public sealed class tqVipInapp : Component
{
    public required Label mvipExplain;
    public required Label mvipBottom;

    public void ClickVIP() => Shop.OpenModal<VIPWindow>()?.InitVIPWindow();

    /// <summary>
    /// English and Vietnamese get their own size and line spacing; for other languages the label is
    /// assigned the values it already has.
    /// </summary>
    protected override void OnStart()
    {
        mvipExplain.Text = GameDataMgr.Text("id_VIP_Shop_Explain");
        mvipBottom.Text = GameDataMgr.Text("id_VIP_Shop_Bottom");
        (mvipExplain.FontSize, mvipExplain.LineSpacing) = Shop.Language switch
        {
            eLanguageType.eL_Eng => (18, 1.5f),
            eLanguageType.eL_vtn => (20, 1),
            _ => (mvipExplain.FontSize, mvipExplain.LineSpacing),
        };
    }
}
