/*
 * Builds three windows from the common popup frame and binds them to their components. The options
 * are six rows made by one helper, which returns a title and a button for the window to label. The
 * language picker turns a table into a grid of buttons, so a further language needs just another
 * entry there. The notice is a title over one large text, both filled in by its component.
 */
namespace Vornikade.Content;

/// <summary>The options, the language picker and the window for the privacy and terms texts.</summary>
public static class OptionPopups
{
    private const float FirstRowY = 264;
    /// <summary>
    /// Rows are 80 high, so 8 stays free between them. The sixth is centred at 264 - 5 * 88 = -176
    /// and ends at -216, clear of the two buttons below, which begin at -256.
    /// </summary>
    private const float RowPitch = 88;
    private const float LanguageWidth = 248;
    private const float LanguageRim = 26;

    /// <summary>
    /// Control names the button's node, Language yields its caption and Choose is what a press
    /// does. Choose takes the picker as an argument because this table is static and exists before
    /// any window does. The order here is the order in the grid: twelve entries in two columns make
    /// six rows.
    /// </summary>
    private static readonly (string Control, eLanguageType Language, Action<LanguageWindow> Choose)[] Languages =
    [
        ("English", eLanguageType.eL_Eng, picker => picker.SetEnglish()),
        ("German", eLanguageType.eL_German, picker => picker.SetDeutsch()),
        ("Spanish", eLanguageType.eL_Spain, picker => picker.SetSpain()),
        ("Portuguese", eLanguageType.eL_por, picker => picker.SetPortuguese()),
        ("Turkish", eLanguageType.eL_Tureky, picker => picker.SetTurkey()),
        ("Russian", eLanguageType.eL_Rusia, picker => picker.SetRusia()),
        ("Indonesian", eLanguageType.eL_indonesia, picker => picker.SetIndonesian()),
        ("Vietnamese", eLanguageType.eL_vtn, picker => picker.SetVietnamese()),
        ("Thai", eLanguageType.eL_Thai, picker => picker.SetThai()),
        ("Korean", eLanguageType.eL_kor, picker => picker.SetKorean()),
        ("Japanese", eLanguageType.eL_Jpn, picker => picker.SetJapanese()),
        ("Chinese", eLanguageType.eL_chi, picker => picker.SetChinese()),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("prepabs/UI/OptionWindow", Options);
        catalog.AddTemplate("prepabs/UI/LanguageWindow", LanguagePicker);
        catalog.AddTemplate("prepabs/UI/PrivacyNitfyWindow", Notice);
    }

    private static Node Options()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 592, 752);
        var music = Row(popup.Body, 0, "Music", "music");
        var sound = Row(popup.Body, 1, "Sound", "speaker");
        var graphics = Row(popup.Body, 2, "Graphics", "picture");
        var language = Row(popup.Body, 3, "Language", "globe");
        // This title is not handed to OptionWindow, unlike those of the other rows, so its words
        // must come from the id given here.
        var name = Row(popup.Body, 4, "ChangeName", "pencil", "id_PlayerName");
        var signIn = Row(popup.Body, 5, "Account", "player");
        Button privacy = popup.Body.Button("Privacy", Tone.Blue, "", 256, 72).At(-134, -292);
        Button terms = popup.Body.Button("Terms", Tone.Blue, "", 256, 72).At(134, -292);
        // Besides the labels, the window receives the faces of the music, sound, graphics and
        // account buttons, so it can change how those look. The language and name buttons are
        // handed over by their labels alone.
        var window = root.Add(new OptionWindow
        {
            titleText = popup.Title,
            mBGMTitleText = music.Title,
            mBGMText = music.Button.Label,
            BGM = music.Button.Face,
            mEffSoundTitleText = sound.Title,
            mEffSoundText = sound.Button.Label,
            EffSound = sound.Button.Face,
            mTextGraphicTitle = graphics.Title,
            mTextGraphic = graphics.Button.Label,
            mimgGraphicquality = graphics.Button.Face,
            mLanguageTitleText = language.Title,
            language = language.Button.Label,
            mChangeIDText = name.Button.Label,
            mLoginTitleText = signIn.Title,
            SignInText = signIn.Button.Label,
            SignInImage = signIn.Button.Face,
            mTextPrivacy = privacy.Label,
            mTextTeamOfService = terms.Label,
            // On the panel: the window turns its depth's own order off, and the root's keeps the popup in front.
            mUiDepth = popup.Body.Add(new UIDepth()),
        });
        popup.Close.AddListener(window.ClickClose);
        music.Button.AddListener(window.ClickBGMSetting);
        sound.Button.AddListener(window.ClickEffSoundSetting);
        language.Button.AddListener(window.OpenLanguage);
        // The sound is attached before the handler, so a press is heard whatever the handler goes
        // on to open.
        graphics.Button.AddListener(LobbyUi.PlayClick).AddListener(window.OnClick_Graphic);
        name.Button.AddListener(LobbyUi.PlayClick).AddListener(window.ChangeIDBtn);
        signIn.Button.AddListener(LobbyUi.PlayClick).AddListener(window.Onclick_SnsLogin);
        privacy.AddListener(LobbyUi.PlayClick).AddListener(window.Onclick_Privacy);
        terms.AddListener(LobbyUi.PlayClick).AddListener(window.Onclick_TeamsOfService);
        return root;
    }

    /// <summary>
    /// Places count from 0 at the top, so place 3 lies at 264 - 3 * 88 = 0. Within the 528 of the
    /// slab the icon spans -250 to -198, the title -184 to 28 and the button 36 to 256. Without
    /// words the title stays blank for the window to fill.
    /// </summary>
    private static (Label Title, Button Button) Row(Node body, int place, string name, string icon, string words = "")
    {
        Node row = body.Image("well_cream", 528, 80).At(0, FirstRowY - place * RowPitch).Node;
        row.Icon(icon, 52).At(-224, 0);
        return (
            row.Words(words, 26, 212, 64).Dark().Aligned(TextAlign.Left).At(-78, 0),
            row.Button(name, Tone.Blue, "", 220, 66).At(146, -1));
    }

    private static Node LanguagePicker()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 576, 624);
        // Made before the buttons because their handlers capture it; all of them act on this one
        // picker.
        var picker = root.Add(new LanguageWindow { mTitle = popup.Title });
        // Two columns of 248 with a gap of 12 take 508 of the popup's 576. Six rows of 76 with
        // gaps of 10 take 506 of its 624, so a seventh row would need a taller popup.
        Node grid = popup.Body.Grid("Languages", 2, new Vector2(LanguageWidth, 76), new Vector2(12, 10)).At(0, 240).Node;
        foreach ((string control, eLanguageType language, Action<LanguageWindow> choose) in Languages)
        {
            // The loop variables are new in each round, so every handler keeps the choice of its
            // own entry.
            Button button = grid.Button(control, Tone.Blue, LanguageWindow.OwnName(language), LanguageWidth, 76)
                .AddListener(() => choose(picker));

            // A long name shrinks to leave the slab a rim, as the short ones do.
            button.Label.Rect.Width = LanguageWidth - 2 * LanguageRim;
        }

        popup.Close.AddListener(picker.ClickClose);
        return root;
    }

    private static Node Notice()
    {
        Node root = Kit.Screen();
        PopupFrame popup = root.Popup("", 608, 800);
        // Set 16 below the centre, the text keeps 72 free above it for the title and 40 at the
        // sides and the foot.
        Label text = popup.Body.Text("", 24, 528, 688).Dark().Aligned(TextAlign.TopLeft).At(0, -16);
        var window = root.Add(new PrivacyNityWindow { mTextTitle = popup.Title, mTextDesc = text, mTS = popup.Spring });
        popup.Close.AddListener(LobbyUi.PlayClose).AddListener(window.XDeleteBtnClick);
        return root;
    }
}
