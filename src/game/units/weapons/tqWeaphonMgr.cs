namespace Vornikade.Game.Units;

/// <summary>The battle's pool of projectiles and blast rings, by template name.</summary>
public sealed class tqWeaphonMgr : MonoSingletonBase<tqWeaphonMgr>
{
    private readonly List<BaseWeapon> mArmsInstance_List = [];

    /// <summary>A weapon ready to be fired in this frame; none when there is no such template.</summary>
    public T? GetArms<T>(string name) where T : BaseWeapon
    {
        foreach (BaseWeapon weapon in mArmsInstance_List)
        {
            if (!weapon.Node.ActiveSelf && weapon.ArmsType == name)
            {
                weapon.SetActive();
                return (T)weapon;
            }
        }

        return (T?)CreateArms(name);
    }

    protected override void OnCreate() => SceneRoot.Adopt(Node);

    private BaseWeapon? CreateArms(string name)
    {
        if (PrefabMgr.Instance.GetPreFab(name)?.Instantiate(Node).Require<BaseWeapon>() is not { } weapon)
        {
            Log.Missing($"There is no weapon {name}.");
            return null;
        }

        weapon.ArmsType = name;
        mArmsInstance_List.Add(weapon);
        return weapon;
    }
}
