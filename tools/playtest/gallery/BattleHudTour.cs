/*
 * Plays a series of scripted battles and photographs the HUD and the result screens on the way.
 * Walk runs the scenes in turn, and each gets a battle of its own from Begin, with the AI off so
 * that the script decides what happens. Inside a scene the order counts: each picture shows the
 * state left by the steps before it, and the waits choose the moment.
 */
using static Vornikade.Game.Battle.eCampPosType;

namespace Vornikade.Playtest;

/// <summary>Every state of the battle's HUD, and every kind of result.</summary>
public sealed class BattleHudTour : ITour
{
    public void Walk(Gallery gallery)
    {
        PlayCards(gallery);
        WinForTheFifthTime(gallery);
        Lose(gallery);
        DrawAfterExtraTime(gallery);
        OpenTheSideWindows(gallery);
    }

    /// <summary>
    /// The card data is loaded before arrange runs and the battle starts after it, so what a scene
    /// writes to the user is in place when the battle begins.
    /// </summary>
    private static Driver Begin(Gallery gallery, Action<TqUser>? arrange = null)
    {
        Driver game = gallery.NewGame();
        game.Profile.LoadUserCardData();
        return game.Arrange(user => arrange?.Invoke(user)).StartBattle().AiOff();
    }

    private static void PlayCards(Gallery gallery)
    {
        using Driver game = Begin(gallery, user => user.getUserInfo.mnSpecialCardId = 94);
        foreach ((int slot, string card) in ((string[])["Archer", "FireBall", "KingKong", "Ninja"]).Index())
        {
            game.Deal(slot, card);
        }

        Stop("start", 0.5f);
        // Hold presses without letting go, so the next picture catches the card still over the
        // field; Release then plays it.
        Hold(slot: 0, 7, 15);
        Stop("zone", 0.3f);
        game.Release();
        Stop("dial", 0.4f);
        game.Deploy(2, 13, 15);
        Stop("toast", 0.3f);

        game.Spawn(red: false, "Goblin", 1, 19, 33);
        game.Wait(1.5f);
        Hold(slot: 1, 19, 31);
        Stop("spell", 0.1f);
        game.Release();
        Stop("spell-cast", 0.6f);

        game.Fell(ecp_Blue_L);
        // Waits for the gauge to reach its maximum, not for a fixed time, since the cards played
        // before have spent mana.
        game.Until(() => game.Mana == mana_gage.mMaxManaCnt, limit: 60);
        game.Tap("Card3");
        Stop("pocket-and-full-mana", 0.4f);

        void Hold(int slot, float x, float z)
        {
            game.Press(game.PointOf($"Card{slot}"));
            game.SlideTo(game.FieldPoint(x, z));
        }

        void Stop(string name, float after)
        {
            game.Wait(after);
            gallery.Shot(game, "hud-" + name);
        }
    }

    private static void WinForTheFifthTime(Gallery gallery)
    {
        using Driver game = Begin(gallery, user => user.getUserInfo.mstrUserName = "Marigold");
        // Records one result fewer than c_n5Wins, so the win below completes the count. The player
        // is red: both blue camps fall and only one of red's.
        game.RecordResults(TQ_Const.c_n5Wins - 1);
        game.Fell(ecp_Red_L, ecp_Blue_L, ecp_Blue_R);
        game.Wait(0.7f);
        gallery.Shot(game, "result-counting");
        game.Wait(3);
        gallery.Shot(game, "result-streak");
    }

    private static void Lose(Gallery gallery)
    {
        using Driver game = Begin(gallery);
        game.Fell(ecp_Red_L, ecp_Red_R);
        game.Wait(3);
        gallery.Shot(game, "result-defeat");

        using Driver spent = Begin(gallery, user => (user.getUserInfo.mRewarGoldCnt, user.isBoxFull) = (20, true));
        spent.Fell(ecp_Blue_L, ecp_Blue_R);
        spent.Wait(3);
        gallery.Shot(spent, "result-daily-limit");
    }

    private static void DrawAfterExtraTime(Gallery gallery)
    {
        using Driver game = Begin(gallery, user => user.isDeleteAds = true);
        // No camp is felled in this scene, so the battle runs level into extra time and from there
        // to a draw.
        game.Until(() => UiWindowMgr.Instance.Get<TimeWindow>()!.isOverTime, limit: 200);
        game.Battle.BonusHP(0);
        game.Battle.Enable_RoadMiddleCamp(true);
        game.Wait(0.8f);
        gallery.Shot(game, "hud-extra-time");
        game.Until("Result", limit: 80);
        game.Wait(2);
        gallery.Shot(game, "result-draw");
    }

    private static void OpenTheSideWindows(Gallery gallery)
    {
        using Driver game = Begin(gallery);
        SpecialForceWindow picker = Scene.Find<SpecialForceWindow>(includeInactive: true)!;
        picker.Start_SFW();
        // Places the offers by hand after Start_SFW, so the picture shows these three cards in
        // this order.
        foreach ((int place, string card) in ((string[])["Marksman", "Rocketeer", "Hydra"]).Index())
        {
            picker.InitCardBtns(card, place);
        }

        game.Wait(1);
        gallery.Shot(game, "hud-special-force");
        game.Tap("Offer1");
        game.Wait(1);
        new Rock_Paper_Sisor_State().Enter();
        game.Wait(1);
        gallery.Shot(game, "hud-rock-paper-scissors");
    }
}
