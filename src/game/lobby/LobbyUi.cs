namespace Vornikade.Game.Lobby;

/// <summary>What the lobby's windows all do: find each other, open under a page, click, and nudge the tutorial.</summary>
public static class LobbyUi
{
    public const string Root = "UIMain";
    public const string CardsPage = "UIPage_Card";
    public const string BattlePage = "UIPage_Battle";

    public static bool IsModal
    {
        get => UiWindowMgr.Instance.isModalPopup;
        set => UiWindowMgr.Instance.isModalPopup = value;
    }

    public static TopPanelWindow? TopPanel => Find<TopPanelWindow>();

    /// <summary>The window that is registered under its class name, if it is.</summary>
    public static T? Find<T>() where T : Component => UiWindowMgr.Instance.Get<T>();

    /// <summary>The registered window or a new one, put in front of its siblings under a parent when one is given.</summary>
    public static Node? Take(string key, Node? parent = null, Vector3 position = default)
    {
        Node? window = UiWindowMgr.Instance.GetUiGameObjInst(key);
        return parent is null ? window : window?.PlaceUnder(parent, position);
    }

    public static T? Take<T>(string key, Node? parent = null, Vector3 position = default) where T : Component =>
        Take(key, parent, position)?.Get<T>();

    /// <summary>Like <see cref="Take{T}"/>, and keeps the pages from being swiped until the window clears the flag.</summary>
    public static T? TakeModal<T>(string key, Node? parent) where T : Component
    {
        T? window = Take<T>(key, parent);
        if (window is not null)
        {
            HoldPages(window.Node);
        }

        return window;
    }

    /// <summary>Stops the swiping on the page that holds a popup, which may have been gliding away when it was tapped.</summary>
    public static void HoldPages(Node popup)
    {
        IsModal = true;
        if (popup.GetInParents<UISliderPage>() is { } page)
        {
            UIMain.Instance?.pageGroup.SetPage(page.index);
        }
    }

    public static Node PlaceUnder(this Node node, Node? parent, Vector3 position = default)
    {
        node.SetParent(parent ?? node.Parent, keepWorldPose: false);
        node.BringToFront();
        return node.At(position).Scaled(1);
    }

    /// <summary>Destroys an object and hides it meanwhile, so that no layout keeps a place for it.</summary>
    public static void Discard(this Node node)
    {
        node.SetActive(false);
        node.Destroy();
    }

    public static void SetVisible(this Component part, bool visible) => part.Node.SetActive(visible);

    public static void SetSprite(this Picture picture, string name) => picture.Sprite = PrefabMgr.Instance.GetSprite(name);

    /// <summary>The label on a numbered child of a button or a bar.</summary>
    public static Label ChildLabel(this Node node, int child) => node.Children[child].GetInChildren<Label>()!;

    /// <summary>Counts a label's number, in place of any count that it is still running.</summary>
    public static CountTween Count(this Label label, long from, long to, float seconds, Action<long> write)
    {
        label.Node.StopTweens();
        return label.Node.TweenCount(from, to, seconds, write).Eased(Ease.OutSharp);
    }

    public static string Figures(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Format(string key, params object[] values) => GameDataMgr.Format(key, values);

    /// <summary>Between the parts of a time, which a line should never split.</summary>
    public const char TimeGap = '\u00A0';

    /// <summary>
    /// A number with its unit, such as "5m" or "5 ngày": the unit's text says where the number goes and whether a space
    /// parts them, as a unit that is a word needs one; that space too keeps the time on one line.
    /// </summary>
    public static string Amount(object number, string unitKey) => Format(unitKey, number).Replace(' ', TimeGap);

    /// <summary>A wait of under a day: hours and minutes, and seconds in its last minute.</summary>
    public static string Countdown(TimeSpan left) => left.TotalMinutes < 1
        ? Amount(left.Seconds, "id_UISecond")
        : $"{Amount(left.Hours, "id_UIHour")}{TimeGap}{Amount(left.Minutes, "id_UIMinute")}";

    public static void PlayClick() => EffSoundMgr.Instance.GetAudio("EffSound_Click");

    public static void PlayClose() => EffSoundMgr.Instance.GetAudio("EffSound_Close");

    /// <summary>The tutorial's overlay while the player is at that step, else null.</summary>
    public static TutorialObj? TutorialAt(eTutorialType step) =>
        TqUser.Instance.getTutorialType == step ? TutorialObj.Existing : null;

    /// <summary>Asks a question in the shared message box; all but the message are text keys.</summary>
    public static void Ask(string titleKey, string message, string okKey, Action ok, string cancelKey, Action cancel) =>
        UIPopupMgr.Instance.OpenMsgBox(
            message, UIMsgBox.eBTN_TYPE.OK_CANCEL_BTN, ok, cancel,
            GameDataMgr.Text(okKey), GameDataMgr.Text(cancelKey), GameDataMgr.Text(titleKey));

    /// <summary>Says something in the shared message box, with one button.</summary>
    public static void Tell(string titleKey, string message) => UIPopupMgr.Instance.OpenMsgBox(
        message, UIMsgBox.eBTN_TYPE.OK_BTN, null, null,
        GameDataMgr.Text("id_UIConfirm"), GameDataMgr.Text("id_ReleaseSF"), GameDataMgr.Text(titleKey));
}
