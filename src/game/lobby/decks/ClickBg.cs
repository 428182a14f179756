/*
 * Slides the highlight from wherever it stands to the chosen tab, taking longer over a long way.
 */
namespace Vornikade.Game.Lobby;

/// <summary>The highlight that slides behind the selected deck's tab.</summary>
public sealed class ClickBg : Component
{
    private const float FarDistance = 224;
    private const float FarSeconds = 0.4f;
    private const float NearSeconds = 0.25f;

    public required MoveTween mTP;

    public void StartTween(Vector3 vpoDest)
    {
        // Tabs stand 77 apart, so a tab three away (231) takes 0.4 seconds and one two away (154)
        // takes 0.25.
        mTP.Duration = Vector3.Distance(Node.LocalPosition, vpoDest) > FarDistance ? FarSeconds : NearSeconds;
        (mTP.From, mTP.To) = (Node.LocalPosition, vpoDest);
        mTP.Restart();
    }
}
