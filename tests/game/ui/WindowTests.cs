/*
 * Covers the window registry, drawing order, switch tweens, message box, tabs and counted labels.
 * Every test shares one driver and a canvas node named UIMain, builds its components under that
 * node, lets the driver run frames or seconds, and then reads the resulting scene. Dispose ends
 * the driver after each test.
 */
namespace Vornikade.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Node lobby = Scene.Spawn(new Node("UIMain").With(new Canvas()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKeyKeepsItsWindowForAsLongAsThatLives()
    {
        UiWindowMgr windows = UiWindowMgr.Instance;
        Node first = windows.GetUiGameObjInst("TqUiMsgBox", isadd: true)!;
        // The key already belongs to a living window, so this second registration must not replace
        // it.
        windows.AddUiObject(lobby, "TqUiMsgBox");
        Assert.Same(first, windows.GetUiGameObjInst("TqUiMsgBox"));

        first.Destroy();
        // Once a frame has passed after the destruction, the lookup gives null and the key can be
        // taken by another node.
        game.Frame();
        Assert.Null(windows.GetUiGameObj("TqUiMsgBox"));
        windows.AddUiObject(lobby, "TqUiMsgBox");
        Assert.Same(lobby, windows.GetUiGameObj("TqUiMsgBox"));
    }

    [Fact]
    public void ABranchsOwnDrawingOrderStaysOffOnceItHasBeenSwitchedOff()
    {
        UIDepth raised = lobby.AddChild("Raised").Add(new UIDepth { mnOrder = 7 });
        UIDepth lowered = lobby.AddChild("Lowered").Add(new UIDepth { mnOrder = 7 });

        // Switched off before the first frame, so that frame must not turn the override on again.
        // The raised branch is the control that shows it would otherwise be set.
        lowered.SetCanvasOverrideSorting(false);
        game.Frame();

        Assert.True(raised.Node.Get<Canvas>() is { OverridesOrder: true, SortOrder: 7 });
        Assert.False(lowered.Node.Require<Canvas>().OverridesOrder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectBranchOrdersEachOfItsRenderersAndGetsNoCanvas(bool onCanvas)
    {
        Node effect = onCanvas ? lobby.AddChild("Effect") : Scene.Spawn(new Node("Effect"));
        TrailRenderer trail = effect.AddChild("Trail").Add(new TrailRenderer());
        // The sparks hang below the trail, not directly below the effect, so the order has to
        // reach deeper than the first level of children.
        ParticleEmitter sparks = trail.Node.AddChild("Sparks").Add(new ParticleEmitter { Recipe = new() });
        effect.Add(new UIDepth { mnOrder = 5, misUI = false });
        game.Frame();

        Assert.Equal((5, 5), (trail.SortingOrder, sparks.SortingOrder));
        Assert.Null(effect.Get<Canvas>());
    }

    [Fact]
    public void ASwitchPlaysATweenOutAndBack()
    {
        // The tween starts disabled, so only the switch can set the tab moving.
        var slide = new MoveTween { To = Vector3.UnitX, Duration = 0.2f, Enabled = false };
        var pingPong = new UITweenPingPong { findTween = UITween.eFIND_TWEEN.self };
        Node tab = lobby.AddChild(new Node("Tab").With(slide, pingPong));

        pingPong.SetSwitch(1);
        game.Until(() => tab.LocalPosition.X == 1, 1);
        pingPong.SetSwitch(0);
        // Waiting 0.3 s outlasts the 0.2 s tween, so the tab must be back at exactly 0.
        game.Wait(0.3f);

        Assert.Equal(0, tab.LocalPosition.X);
    }

    [Fact]
    public void TheMessageBoxIsReusedAndClosesBeforeOnlyItsLatestActionRuns()
    {
        List<string> ran = [];
        UIMsgBox box = UIPopupMgr.Instance.OpenMsgBox(
            "Sure?", UIMsgBox.eBTN_TYPE.OK_CANCEL_BTN, () => ran.Add("old"), () => ran.Add("cancel"), "Yes", "No", "Title")!;
        game.Wait(1);
        Assert.Equal(["No", "Sure?", "Title", "Yes"], game.Texts.Order());

        // Records the box's state at the moment the action runs, which shows whether closing came
        // first.
        void Note() => ran.Add($"open: {box.isOpen}");
        Assert.Same(box, UIPopupMgr.Instance.OpenMsgBox("Really?", UIMsgBox.eBTN_TYPE.OK_CANCEL_BTN, Note, null, "Go", "No"));
        game.Wait(1);
        // The second call gives neither a cancel action nor a title: "No" is not shown although it
        // was passed, and "Title" still is.
        Assert.Equal(["Go", "Really?", "Title"], game.Texts.Order());

        game.Tap(box.btnOk!.Node.Name);
        // A single entry proves that the first call's actions were replaced and not added to.
        Assert.Equal(["open: False"], ran);
        Assert.Same(lobby, box.Node.Parent);
    }

    [Fact]
    public void TabsShowOnlyTheSelectedOnesLook()
    {
        Node[] marks = [lobby.AddChild("first"), lobby.AddChild("second")];
        UITabBtn Tab(Node mark) =>
            lobby.Add(new UITabBtn { components = [lobby.Add(new UIObjectActive { objectList = [null, mark] })] });
        UITabBtnGroup tabs = lobby.Add(new UITabBtnGroup { tabBtnList = Array.ConvertAll(marks, Tab) });

        tabs.Init();
        Assert.Equal([true, false], marks.Select(mark => mark.IsActive));
        tabs.tabBtnList[1].OnClick();
        // An index of -1 matches no tab and must leave the second one selected.
        tabs.SetSelect(-1);
        Assert.Equal([false, true], marks.Select(mark => mark.IsActive));
    }

    /// <summary>
    /// Hours appear only once there are some. 90061 seconds are one day, one hour, one minute and
    /// one second, and the day is dropped.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90061, "01:01:01")]
    public void ACountedDurationEndsOnItsTime(long seconds, string text)
    {
        Label label = lobby.Add(new Label());
        lobby.Add(new TweenLongText { isTime = true, To = seconds });

        game.Wait(1.1f);

        Assert.Equal(text, label.Text);
    }
}
