namespace Vornikade.Playtest;

/// <summary>A new player who does only what the tutorial's finger shows and what the screen says.</summary>
public sealed class Pupil(Driver game)
{
    /// <summary>Longer than any of the finger's gestures.</summary>
    private const float WatchSeconds = 2.5f;
    private const int MostMoves = 200;

    /// <summary>Called before a gesture is copied, with the point where it begins.</summary>
    public Action<Vector2>? Pointed { get; set; }

    private static TutorialObj? Overlay => Scene.Find<TutorialObj>();

    private eTutorialType Step => game.Profile.getTutorialType;

    /// <summary>Plays on until the step is reached and its overlay is up, or to the end.</summary>
    public Driver PlayTo(eTutorialType step = eTutorialType.eTutorial_End)
    {
        for (int moves = 0; Step < step || (step != eTutorialType.eTutorial_End && !IsSettled()); moves++)
        {
            if (moves == MostMoves)
            {
                throw new PlaytestFailure($"The tutorial is stuck at {Step}. Texts: {string.Join(" | ", game.Texts)}");
            }

            Move();
            game.Wait(0.5f);
        }

        return game;
    }

    private static bool IsSettled() =>
        Overlay is not null && tqLoadingScene.Inst is not { Node.IsActive: true }
            && ChestPosition.Instance is not { IsShowing: true };

    private void Move()
    {
        if (Array.Find(["ChestTap", "CloseLevelUp", "UpgradeShow", "Confirm"], game.CanTap) is { } onward)
        {
            game.Tap(onward);
        }
        else if (IsSettled() && Overlay is { mgoFinger.IsActive: true } overlay)
        {
            CopyTheFinger(overlay);
        }
        else if (Step is eTutorialType.eTutorial_Victory or eTutorialType.eTutorial_End_Desc
            && gmain.Existing is { IsInPlay: true })
        {
            game.Autoplay();
        }
    }

    private void CopyTheFinger(TutorialObj overlay)
    {
        game.Until(() => !overlay.mTp.Enabled && !overlay.mTp_Window.Enabled, limit: 2);
        (Vector2? dropsAt, Vector3 place) = (null, overlay.mgoFinger.Position);
        for (float watched = 0; watched < WatchSeconds; watched += World.FrameTime)
        {
            bool carried = overlay.mCardImg.Node.IsActive;
            game.Frame();
            dropsAt = carried && !overlay.mCardImg.Node.IsActive ? Canvas.ToScreen(overlay.mFingerimg.Node.Position) : dropsAt;
        }

        // The finger may have moved on meanwhile; the next look will find it.
        if (!overlay.mgoFinger.IsActive || overlay.mgoFinger.Position != place)
        {
            return;
        }

        Vector2 start = Canvas.ToScreen(place);
        Pointed?.Invoke(start);
        if (dropsAt is { } end)
        {
            game.Drag(start, end);
        }
        else
        {
            game.Tap(start);
        }
    }
}
