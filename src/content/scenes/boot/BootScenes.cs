namespace Vornikade.Content;

/// <summary>The first scene with the loading screen, and the empty one that a change of language passes through.</summary>
public static class BootScenes
{
    private const float HideSeconds = 0.3f;

    private static readonly Clip Appear = new Clip("Show", 0.4f).Scale("logo", (0, 0.9f), (0.4f, 1, Ease.OutBack));
    private static readonly Clip Vanish = new Clip("Hide", HideSeconds)
        .Fade("", (0, 1), (HideSeconds, 0))
        .Raise<tqLoadingScene>(HideSeconds, screen => screen.Hide());

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GameContent.FirstScene, () => [Root(), LoadingScreen()]);
        catalog.AddScene(RestartScene.SceneName, () => [Root()]);
    }

    // Scene-bound managers move under the object of this name, so it must not be the screen, which is kept.
    private static Node Root() => new Node("tqLoadingScene").With(new RestartScene());

    private static Node LoadingScreen()
    {
        Node screen = Kit.Screen("LoadingScreen").OwnCanvas(DrawOrder.Loading).With(new UiGroup());
        screen.Backdrop();
        screen.TitleArt();
        Picture bar = screen.Bar("bar_gold", 480, 44, y: -420);
        bar.FillAmount = 0;
        Label percent = screen.Text("0%", 26, 160).At(0, -420);
        screen.Caption("id_Loading", 26, 480).Tinted(Kit.Sky).At(0, -368);
        var animator = new Animator(new Clip("Shown", 1, Loops: true)) { BlendTime = 0 };
        tqSnsLoginWindow prompt = SignInPrompt.Build().Hidden();
        return screen.With(prompt.Node).With(new tqLoadingScene
        {
            mLoadingPanelAmount = bar,
            mpercentLoadedText = percent,
            animator = screen.Add(animator.On(tqLoadingScene.ShowTrigger, Appear).On(tqLoadingScene.HideTrigger, Vanish)),
            msnsLoginWindow = prompt,
        });
    }

    /// <summary>The game's name over its floating island.</summary>
    public static void TitleArt(this Node parent)
    {
        parent.Radiance(Kit.Sky.WithAlpha(0.35f), 640).At(0, 250);
        parent.Image("logo", 600, 290).At(0, 260);
        parent.Image("island", 560, 400).At(0, -110).Bobbing(8, 4);
    }
}
