namespace Vornikade.Game.Meta;

/// <summary>A tile of the daily deals; by itself, one that opens at a higher player level.</summary>
public class DailDeal_Lock : UiPopUp
{
    public Label? mTextCap;
    public Label? mTextCapDesc;

    /// <summary>Names the level at which a position, counted from 1, opens.</summary>
    public void Init_(int position)
    {
        if (TqUser.DealOpeningLevels.ElementAtOrDefault(position - 1) is > 1 and var level)
        {
            mTextCapDesc?.Text = CardLook.LevelCaption(level);
        }
    }

    public virtual void BuyedDeal() { }

    protected override void OnStart() => mTextCap?.Text = GameDataMgr.Text("id_Unlock_Open");
}
