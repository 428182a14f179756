namespace Vornikade.Game.Ui;

/// <summary>The scene's registry of windows by template name, and the flag that a modal popup is open.</summary>
public sealed class UiWindowMgr : MonoSingletonBase<UiWindowMgr>
{
    public Node? mGo_Canvas;

    private readonly Dictionary<string, Node> mmgr = [];

    public bool isModalPopup { get; set; }

    public Node? GetUiGameObj(string key) => mmgr.GetValueOrDefault(key).IfAlive();

    /// <summary>The component of a registered window; the key is the class's name unless one is given.</summary>
    public T? Get<T>(string? key = null) where T : Component => GetUiGameObj(key ?? typeof(T).Name)?.Get<T>();

    /// <summary>The registered window, else a new one from the template of that name, at the top of the scene.</summary>
    public Node? GetUiGameObjInst(string key, bool isadd = false) => GetUiGameObj(key) ?? Make(key, null, isadd);

    /// <summary>A key that holds a live window keeps it.</summary>
    public void AddUiObject(Node window, string key) => mmgr[key] = GetUiGameObj(key) ?? window;

    public void DeleteWindowUi(string key) => mmgr.Remove(key);

    /// <summary>Makes the battle's rock-paper-scissors window, hidden until its turn.</summary>
    public void InitWindows()
    {
        var window = Make("Rock_Paper_SisorWindow", mGo_Canvas, register: true);
        window?.SetActive(true);
        window?.SetActive(false);
    }

    public bool IsExsistCard_InTheGameCardWindow(string cardKey) =>
        Get<GameCardWindow>()?.IsExsistCard_InTheGameCardWindow(cardKey) == true;

    public void AddMana() => Get<mana_gage>()?.AddMana(1);

    protected override void OnCreate() => SceneRoot.Adopt(Node);

    private Node? Make(string key, Node? parent, bool register)
    {
        var window = PrefabMgr.Instance.GetPreFab(key)?.Instantiate(parent);
        if (window == null)
        {
            Log.Missing($"UiWindowMgr [no template] : {key}");
        }
        else if (register)
        {
            AddUiObject(window, key);
        }

        return window;
    }
}
