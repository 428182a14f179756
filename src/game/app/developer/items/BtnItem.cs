/*
 * Both SetData overloads end in Show, which fills the name, the figures and the icon together.
 * ItemClick hands the displayed name to the DetailWindow under the canvas, which uses it as its
 * lookup key.
 */
namespace Vornikade.Game.App;

/// <summary>A row of the prototype's item list.</summary>
public sealed class BtnItem : Component
{
    public required Picture mIcn;
    public required Label mName;
    public required Label mHpPower;

    public static Sprite? IconOf(string name) => ResUtil.Load<Sprite>("texture/" + name);

    public void SetData(ItemData item) => Show(item.mstrName, item.mnHp, item.mnPower, item.mstIcn);

    /// <summary>
    /// An actor carries a text key, so its name goes through GameDataMgr.Text, whereas an item's
    /// name is shown as stored.
    /// </summary>
    public void SetData(actorData data)
    {
        Log.Info("setData - " + data);
        Log.Info("data.Lagguagtable -" + data.Lagguagtable);
        Show(GameDataMgr.Text(data.Lagguagtable), data.Hp, data.Power, data.Icn);
    }

    public void ItemClick()
    {
        // Each lookup may come back null, and any such gap leads to the log line.
        if (Scene.Find("Canvas")?.Child("DetailWindow")?.Get<DetailWindow>() is { } window)
        {
            window.On_OffWindow(mName.Text);
        }
        else
        {
            Log.Info("goObj is null");
        }
    }

    private void Show(string name, int hp, int power, string icon) =>
        (mName.Text, mHpPower.Text, mIcn.Sprite) = (name, $"Hp : {hp} Power : {power}", IconOf(icon));
}
