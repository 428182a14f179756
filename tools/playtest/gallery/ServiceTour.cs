/*
 * Signs in as a guest, then calls the platform's store, ads and notifications directly and
 * photographs what each shows. The purchase and the ad are dismissed before the next step.
 */
namespace Vornikade.Playtest;

/// <summary>The sign-in prompt and what the desktop's services show.</summary>
public sealed class ServiceTour : ITour
{
    public void Walk(Gallery gallery)
    {
        // Only the server's address is set, which brings up the sign-in prompt; other settings
        // read as null.
        using var game =
            new Driver(gallery.Options with { Setting = name => name == Settings.ServerUrl ? "http://localhost" : null });
        void Shot(string name)
        {
            game.Wait(1);
            gallery.Shot(game, name);
        }

        game.Start();
        Shot("service-sign-in");
        game.Tap("Guest");
        game.Wait(6);
        Platform.Current.Store.Buy(new Product("tour", "id_Vornikade"), _ => { });
        Shot("service-store");
        game.Tap("CancelPurchase");
        Platform.Current.Ads.Show("rewardedVideo");
        Shot("service-ad");
        game.Tap("SkipAd");
        tqNotify.Instance.Notification_OpenBox(0);
        Shot("service-notification");
    }
}
