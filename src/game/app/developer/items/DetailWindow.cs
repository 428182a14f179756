/*
 * A click on a list row arrives in On_OffWindow, which toggles the window and fills it only if it
 * has just opened and the item is known.
 */
namespace Vornikade.Game.App;

/// <summary>The prototype's item popup, which starts hidden.</summary>
public sealed class DetailWindow : Component
{
    private static readonly Vector3 Swollen = new(1.3f, 1.3f, 1);

    public required Picture mIcn;
    public required Label mName;

    /// <summary>Toggles the window and says whether it now shows.</summary>
    public bool On_off()
    {
        Node.SetActive(!Node.ActiveSelf);
        return Node.ActiveSelf;
    }

    public void On_OffWindow(string name)
    {
        // The toggle comes first and takes effect whatever the name. An unknown name therefore
        // opens the window with its earlier contents.
        if (On_off() && ItemDataMgr.Instance.GetMgr.TryGetValue(name, out ItemData? item))
        {
            (mName.Text, mIcn.Sprite) = (item.mstrName, BtnItem.IconOf(item.mstIcn));
            // Ends the previous pulse before the scale returns to 1, so that pulses don't pile up
            // when the window is reopened.
            mIcn.Node.StopTweens();
            mIcn.Node.Scaled(1).TweenScale(Swollen, 1).Eased(Ease.InOut).Delayed(1).Loop = TweenLoop.PingPong;
        }
    }

    public void CloseWindow() => Node.SetActive(false);

    protected override void OnStart() => CloseWindow();
}
