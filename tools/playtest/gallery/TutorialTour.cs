/*
 * Plays the tutorial through a Pupil and takes shots from two callbacks, one for pointing and one
 * for settled text, with a last shot at the end.
 */
namespace Vornikade.Playtest;

/// <summary>Every place that the tutorial's finger goes to, and every text that it shows.</summary>
public sealed class TutorialTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using Driver game = gallery.NewGame().Start();
        int shots = 0;
        string described = "";
        // One counter serves all three kinds of shot, so the file names sort in the order taken.
        void Shot(string what) => gallery.Shot(game, $"tutorial-{++shots:00}-step{(int)game.Profile.getTutorialType}-{what}");
        game.Watcher = () =>
        {
            if (tqLoadingScene.Inst is { Node.IsActive: false }
                && TutorialObj.Existing is { mTScaile.Enabled: false, mTp_Window.Enabled: false } overlay
                && overlay.mTutorilDesc is { Node.IsActive: true } description && description.Text != described)
            {
                // Remembering the text gives one shot however often the watcher sees it; a text
                // that returns after another is shot again.
                described = description.Text;
                Shot("text");
            }
        };
        new Pupil(game) { Pointed = _ => Shot("finger") }.PlayTo();
        Shot("end");
    }
}
