namespace Vornikade.Game.Meta;

/// <summary>One line of a chest in the summary that ends its show.</summary>
public sealed class SummaryCell : UiPopUp
{
    public required Picture Picture { get; init; }
    public required Picture Frame { get; init; }
    public required Label Amount { get; init; }
    public required Node NewBadge { get; init; }

    /// <summary>Takes its place in the grid, too small to see until it pops in.</summary>
    public void Fill(CardInfo line, bool isNew)
    {
        Picture.SetSprite(ChestLook.PictureName(line));
        Frame.Color = ChestLook.ColorOf(line);
        Amount.Text = (line.cardInfo == eCardInfo.eCard_Money ? "+" : "X") + LobbyUi.Figures(line.mCount);
        NewBadge.SetActive(isNew);
        Node.Scaled(0).SetActive(true);
    }

    public void Settle()
    {
        FinishedTween();
        Node.Scaled(1);
    }
}
