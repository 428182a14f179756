namespace Vornikade.Game.Meta;

// PENDING
public sealed class OpenBoxPersent : MonoSingletonBase<OpenBoxPersent>
{
    public void SetBoxInfo() { }
    public int FindEmptyBoxNum() => 1;
    public void AddBoxList(bool isWin) { }
}
