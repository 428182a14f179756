namespace Vornikade.Playtest;

// Switching the opponent off, and playing a battle to its end.
public sealed partial class Driver
{
    /// <summary>Well beyond the battle's three minutes and its extra time.</summary>
    private const float LongestBattle = 360;
    private const float GlanceInterval = 0.5f;
    private const string DeclineOffer = "AdsWindow/Close";

    /// <summary>The opponent stops playing cards, its captains and waves too; its towers and units fight on.</summary>
    public Driver AiOff()
    {
        Battle.mgoAi?.SetActive(false);
        Battle.getBlueTeam.Enabled = false;
        return this;
    }

    /// <summary>Lets a scripted player play through the pointer until the result shows.</summary>
    public void Autoplay() => PlayOut(new ScriptedPlayer(this).Act);

    /// <summary>
    /// Runs until the result shows, declining ad offers and giving <paramref name="act"/> a turn twice a second.
    /// </summary>
    public void PlayOut(Action? act = null)
    {
        float limit = GameTime.Elapsed + LongestBattle;
        while (!Battle.isGameEnd)
        {
            if (GameTime.Elapsed > limit)
            {
                throw new PlaytestFailure($"The battle didn't end. {Situation()}");
            }

            if (Battle.IsInPlay)
            {
                act?.Invoke();
            }
            else if (CanTap(DeclineOffer))
            {
                Tap(DeclineOffer);
            }

            Wait(GlanceInterval);
        }
    }
}
