/*
 * Takes one lobby game through the life of a chest. Slots photographs the details popup for chests
 * in different states, Opening follows one chest's show moment by moment, and OtherKinds opens the
 * remaining kinds more briefly. All share the same driver and profile, so the order matters: the
 * last two both use slot 3, and each show is finished before another chest is put there.
 */
using static Vornikade.Game.Data.eBoxKind;

namespace Vornikade.Playtest;

/// <summary>The chest slots, the detail popup in each of its states, and an opening from the drop to the summary.</summary>
public sealed class ChestTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using Driver game = gallery.NewGame().StartLobby(user => user.GetReceivenBoxCnt = BoxInfo.LastFreeCount + 1);
        Slots(gallery, game);
        Opening(gallery, game);
        OtherKinds(gallery, game);

        game.Profile.getUserInfo.mRewarGoldCnt = LobyMain.DailyBattleRewards;
        gallery.Shot(game.Visit("Battle"), "chest-reward-limit");
    }

    private static void Slots(Gallery gallery, Driver game)
    {
        LobyMain.Instance.SetBox_forTutorial_Skipbox();
        game.Wait(1.1f);
        gallery.Shot(game, "chest-won");
        game.Wait(1);
        game.GiveChest(1, eBox_Legend);
        game.GiveChest(2, eBox_Gold, eBoxState.eBoxState_Open);
        gallery.Shot(game.Visit("ChestSlot0"), "chest-details");
        gallery.Shot(game.Visit("StartUnlock"), "chest-slots");
        gallery.Shot(game.Visit("ChestSlot0"), "chest-details-unlocking");
        gallery.Shot(game.Visit("Close", "ChestSlot1"), "chest-details-queued");
        // Empties the purse first, so that asking to open the chest at once leads to the message
        // about too few gems.
        game.Profile.GetGems = 0;
        gallery.Shot(game.Visit("OpenLockedNow"), "chest-too-few-gems");
        game.Visit("Cancel", "Close");
    }

    private static void OtherKinds(Gallery gallery, Driver game)
    {
        // The legendary chest is left out because Opening has already shown it.
        foreach (eBoxKind kind in ChestLook.PlainKinds.Where(kind => kind != eBox_Legend))
        {
            game.GiveChest(3, kind, eBoxState.eBoxState_Open);
            game.Visit("ChestSlot3").Wait(2);
            gallery.Shot(game, $"chest-kind-{kind.ToString()["eBox_".Length..].ToLowerInvariant()}");
            game.FinishChestShow().Wait(3);
        }
    }

    private static void Opening(Gallery gallery, Driver game)
    {
        BoxInfo chest = game.GiveChest(3, eBox_Legend, eBoxState.eBoxState_Open);
        game.Tap("ChestSlot3");
        // Each wait starts where the last ended, so the pictures fall 0.4, 0.88 and 1.38 seconds
        // after the tap.
        foreach ((string moment, float seconds) in ((string, float)[])[("lands", 0.4f), ("rattles", 0.48f), ("bursts", 0.5f)])
        {
            game.Wait(seconds);
            gallery.Shot(game, $"chest-show-{moment}");
        }

        // The show takes one tap for each line of the chest's contents, so the loop follows that
        // list and photographs each card before tapping it away.
        foreach (eCardInfo kind in chest.mList_cardInfo!.Select(line => line.cardInfo))
        {
            game.Wait(1.3f);
            gallery.Shot(game, $"chest-show-{kind.ToString()["eCard_".Length..].ToLowerInvariant()}");
            game.Tap("ChestTap");
        }

        game.Wait(3);
        gallery.Shot(game, "chest-show-summary");
        game.FinishChestShow();
    }
}
