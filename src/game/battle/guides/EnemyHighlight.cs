namespace Vornikade.Game.Battle;

/// <summary>Outlines the enemies that a spell's circle reaches.</summary>
public sealed class EnemyHighlight
{
    private readonly List<NpcBase> lit = [];

    /// <summary>Lights the enemies in the circle and puts out those that have left it.</summary>
    public void Search(Vector3 centre, float radius)
    {
        Clear();
        NpCEntityMgr registry = NpCEntityMgr.Instance;
        using var names = registry.GetNpcListBy_SplashRange(centre, radius, false);
        foreach (string name in names)
        {
            if (registry.GetNpc(name, false) is { } enemy)
            {
                enemy.SetFlashCheck(true);
                lit.Add(enemy);
            }
        }
    }

    public void Clear()
    {
        foreach (NpcBase enemy in lit)
        {
            enemy.IfAlive()?.SetFlashCheck(false);
            enemy.IfAlive()?.FlashOff();
        }

        lit.Clear();
    }
}
