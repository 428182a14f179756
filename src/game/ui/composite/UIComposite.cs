/*
 * Init, SetSwitch and UpdateLogic all run through one loop, Forward, which skips a child that is
 * closed or destroyed; a skipped call is not repeated when the child opens later.
 */
namespace Vornikade.Game.Ui;

/// <summary>Passes every call on to its open children: first those added in code, then those that the scene assigned.</summary>
public class UIComposite : UIComponent
{
    public UIComponent[] components = [];

    private readonly List<UIComponent> m_componentList = [];

    public void Add(UIComponent? child)
    {
        if (child != null)
        {
            m_componentList.Add(child);
        }
    }

    public void Remove(UIComponent? child) => m_componentList.Remove(child!);

    public override void Init() => Forward(static (child, _) => child.Init());

    public override void SetSwitch(int value) => Forward(static (child, value) => child.SetSwitch(value), value);

    public override void UpdateLogic() => Forward(static (child, _) => child.UpdateLogic());

    private void Forward(Action<UIComponent, int> call, int value = 0)
    {
        for (var i = 0; i < m_componentList.Count + components.Length; i++)
        {
            // One index runs over both lists: with two added children, i = 2 reads components[0].
            // Indexing with a fresh count also lets a child add another during the pass.
            var child = i < m_componentList.Count ? m_componentList[i] : components[i - m_componentList.Count];
            if (child.IsAlive() && child.isOpen)
            {
                call(child, value);
            }
        }
    }
}
