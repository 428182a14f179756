namespace Vornikade.Game.Battle;

/// <summary>Remembers for one battle which deck was picked.</summary>
public sealed class MyCardDeckMgr : MonoSingletonBase<MyCardDeckMgr>
{
    public int getSellectedDeckKey { get; set; }

    protected override void OnCreate() => Node.SetParent(Scene.Find(gmain.RootName));
}
