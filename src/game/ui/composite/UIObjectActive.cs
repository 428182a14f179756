namespace Vornikade.Game.Ui;

/// <summary>Shows the one object of its list that the switch value names.</summary>
public sealed class UIObjectActive : UIComponent
{
    public Node?[] objectList = [];

    public override void SetSwitch(int value)
    {
        for (var i = 0; i < objectList.Length; i++)
        {
            objectList[i].IfAlive()?.SetActive(i == value);
        }
    }
}
