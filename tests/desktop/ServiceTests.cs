using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, AdResult.Finished)]
    [InlineData(true, AdResult.Skipped)]
    public void AnAdEndsOnceAndClosingItEarlySkipsIt(bool closed, AdResult expected)
    {
        List<AdResult> results = [];
        Platform.Current.Ads.Show("rewardedVideo", results.Add);
        game.Wait(2.9f);
        // After 2.9 seconds the ad is still on, so no other is ready. The wait of another second
        // below carries the unskipped ad past its end.
        Assert.False(Platform.Current.Ads.IsReady());
        if (closed)
        {
            game.Tap("SkipAd");
        }

        game.Wait(1);
        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData("ConfirmPurchase", true)]
    [InlineData("CancelPurchase", false)]
    [InlineData("Close", false)]
    public void APurchaseNeedsItsConfirmation(string button, bool bought)
    {
        List<bool> results = [];
        Platform.Current.Store.Buy(new Product("gems", "Gems"), results.Add);
        game.Wait(0.5f);
        game.Tap(button);

        // Declining must answer too, with false, or the caller would wait for ever.
        Assert.Equal([bought], results);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void ANotificationShowsWhenItsTimeComesAndARepeatedIdReplacesIt()
    {
        string text = GameDataMgr.Text("id_Opend_Chest_Box");
        tqNotify.Instance.Initialize();
        // The second call has the same id and pushes the time from 1 second to 3600. The wait of 2
        // seconds passes the first time, at which nothing may show.
        tqNotify.Instance.Notification_OpenBox(1);
        tqNotify.Instance.Notification_OpenBox(3600);
        game.Wait(2);
        Assert.DoesNotContain(text, game.Texts);

        game.MoveClock(hours: 1);
        game.Wait(1);
        Assert.Contains(text, game.Texts);
        game.Wait(6);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void BothNotificationsGoOutUnderTheGamesProfileAndLeaveTheBadgeAlone()
    {
        var sent = new Recorder();
        // Takes the place of the real service before anything is scheduled, so that the list holds
        // all that is sent.
        Platform.Current.Notifications = sent;
        tqNotify.Instance.Initialize();
        tqNotify.Instance.Notification_NewCard(60);
        tqNotify.Instance.Notification_OpenBox(5);

        // Repeats are dropped before comparing, as only the ids in use matter here.
        Assert.Equal([1, 2], sent.Select(note => note.Id).Distinct().Order());
        Assert.All(sent, note => Assert.Equal(("first_not", -1), (note.Profile, note.Badge)));
    }

    [Fact]
    public void AScreenshotBiggerThanASaveIsSharedAsItWasTakenAndKeptWhole()
    {
        // Each picture differs from the last, so that a share of another than the one taken shows.
        byte taken = 0;
        // The picture is one byte over the limit for a save, and its bytes tell which call made
        // it: all 1 for the first, all 2 for the next.
        var sharing = new ScreenshotSharing(() => [.. Enumerable.Repeat(++taken, (int)SaveFile.MaxBytes + 1)]);
        sharing.TakeScreenshot();
        byte[] picture = File.ReadAllBytes(SaveFile.PathOf("last-screenshot.png"));
        sharing.Share(null);
        game.MoveClock(hours: 1);
        sharing.Share(null);

        // Sharing must use the picture already taken. A second capture would show as files full of
        // 2.
        Assert.Equal([1], picture.Distinct());
        Assert.Equal(SaveFile.MaxBytes + 1, picture.Length);
        string[] shared = Directory.GetFiles(game.DataFolder, "Vornikade-*.png");
        Assert.Equal(2, shared.Length);
        Assert.All(shared, file => Assert.Equal(picture, File.ReadAllBytes(file)));
        // No half-written or numbered copy may remain beside the kept picture.
        Assert.Equal(["last-screenshot.png"], Directory.GetFiles(game.DataFolder, "last-screenshot*").Select(Path.GetFileName));
    }

    [Fact]
    public void PreferencesOutliveTheRunAndADamagedFileCountsAsNone()
    {
        Platform.Current.Preferences.SetInt("BoxCycle", 7);
        game.Restart(DeveloperScene.Name);
        Assert.Equal(7, Platform.Current.Preferences.GetInt("BoxCycle"));

        // JSON cut off in the middle, as after a broken write. The game must still start, and the
        // number reads as 0.
        File.WriteAllText(SaveFile.PathOf("preferences.json"), "{\"BoxCycle\":");
        game.Restart(DeveloperScene.Name);
        Assert.Equal(0, Platform.Current.Preferences.GetInt("BoxCycle"));
    }

    /// <summary>
    /// Keeps each scheduled notification in the order of the calls and ignores its delay.
    /// </summary>
    private sealed class Recorder : List<Notification>, INotifications
    {
        public bool Start() => true;

        public void Schedule(Notification notification, int afterSeconds) => Add(notification);
    }
}
