namespace Vornikade.Game.Battle;

/// <summary>Draws one sign of a rock, paper, scissors match: upright and red, or the opponent's, turned over and blue.</summary>
public sealed class Btn_SRP_Red : Component
{
    public required Picture mIcn;
    public required ScaleTween mTS;

    public bool misRedTeam { get; private set; } = true;

    public void InitBtn_Image(string icon)
    {
        Show(isRed: true, icon);
        mTS.Stop();
    }

    public void ChangeRed(bool isRed, string icon)
    {
        Show(isRed, icon);
        mTS.Restart();
    }

    private void Show(bool isRed, string icon)
    {
        misRedTeam = isRed;
        mIcn.Sprite = PrefabMgr.Instance.GetSprite(icon);
        mIcn.Color = isRed ? new Color(1, 0, 0) : new Color(0, 0, 1);
        Node.Turned(roll: isRed ? 0 : 180);
    }
}
