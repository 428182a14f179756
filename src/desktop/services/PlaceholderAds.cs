/*
 * Covers the game with a three-second countdown and reports through the callback how it ended:
 * Finished when the tween runs out, Skipped when the close button is clicked. Both ways go through
 * End. The placement changes nothing, and an ad counts as ready whenever no placeholder screen is
 * found.
 */
using System.Globalization;

namespace Vornikade.Desktop;

/// <summary>Stands where an advertisement would be: it says so, and counts down. Closing it early skips it.</summary>
public sealed class PlaceholderAds : IAds
{
    private const string ScreenName = "AdPlaceholder";
    private const float Seconds = 3;

    public bool IsReady(string? placement = null) => Scene.Find(ScreenName) is null;

    public void Show(string placement, Action<AdResult>? ended = null) => Overlay.Show(ScreenName, screen =>
    {
        // Hides and destroys the screen before the callback is invoked.
        void End(AdResult result)
        {
            screen.Root.SetActive(false);
            screen.Root.Destroy();
            ended?.Invoke(result);
        }

        screen.Backdrop();
        screen.Radiance(Kit.Sky.WithAlpha(0.35f), 620).At(0, 190);
        screen.Icon("video", 220).At(0, 190).Bobbing();
        screen.Caption("id_AdPlaceholder_Title", 40, 560).At(0, 10);
        screen.Caption("id_AdPlaceholder_Text", 24, 520, 110).At(0, -80);
        Picture bar = screen.Bar("bar_gold", 440, 40, y: -190);
        bar.Fill = FillMode.Right;
        Label count = screen.Text("", 56, 120).At(0, -270);
        screen.Icon("button_close", 72).At(264, 512).Clickable("SkipAd").AddListener(() => End(AdResult.Skipped));
        // The value runs from 0 to 3: at 1.2 the bar is 0.4 full and the count shows 2, the 1.8
        // seconds left rounded up.
        screen.TweenValue(0, Seconds, Seconds, shown =>
        {
            bar.FillAmount = shown / Seconds;
            count.Text = MathF.Ceiling(Seconds - shown).ToString(CultureInfo.InvariantCulture);
        }).Then(() => End(AdResult.Finished)).Rewind();
    });
}
