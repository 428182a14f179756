/*
 * Lends out the first inactive node; it counts as taken once bullet.fired activates it, and null
 * means none is free.
 */
namespace Vornikade.Game.App;

/// <summary>The test gun's fixed stock of bullets.</summary>
public sealed class bulletmgr : MonoSingletonBase<bulletmgr>
{
    public List<Node> mbulletmgr = [];

    public Node? Findusablebullet() => mbulletmgr.Find(each => !each.ActiveSelf);

    public Node? Findusablebullet_() => Findusablebullet();

    public Node? FireObj() => Findusablebullet();
}
