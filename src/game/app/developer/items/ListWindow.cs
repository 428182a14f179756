/*
 * OpenWindow toggles the window and empties its list, whether it is opening or closing. The class
 * adds no rows itself, but it destroys the nodes that others put in mGoList.
 */
namespace Vornikade.Game.App;

/// <summary>The prototype's item list, which starts hidden.</summary>
public sealed class ListWindow : Component
{
    public List<Node> mGoList = [];

    public Template? ItemButton { get; private set; }

    public void OpenWindow()
    {
        Log.Info("OpenWindow()");
        Node.SetActive(!Node.ActiveSelf);
        CreateItemData();
    }

    public void CreateItemData()
    {
        mGoList.ForEach(item => item.Destroy());
        mGoList.Clear();
    }

    protected override void OnStart()
    {
        Node.SetActive(false);
        ItemButton = ResUtil.Load<Template>("prepabs/UI/BtnItem");
    }
}
