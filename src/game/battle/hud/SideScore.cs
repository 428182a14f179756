/*
 * Writes each side's total into its label and replays the scale tween found on that label or above
 * it, if there is one. Callers pass the new total, not the points gained.
 */
using System.Globalization;

namespace Vornikade.Game.Battle;

/// <summary>The score board: both sides' crowns, and between them the crown of the middle camp.</summary>
public sealed class SideScore : MonoSingletonBase<SideScore>
{
    public required Label blueteamScore;
    public required Label RedteamScore;
    public required Picture middleCampImg;
    public required UiGreyEffect middlecampGo;

    public void InitBlueTeamScore(int points) => Show(blueteamScore, points);

    public void InitRedTeamScore(int points) => Show(RedteamScore, points);

    public void SetMiddleCampImg(eTeamType owner)
    {
        middleCampImg.Sprite = PrefabMgr.Instance.GetSprite(owner == eTeamType.eBulueTeam ? "BlueCrown" : "RedCrown");
        // Only blue has a sprite of its own, so a neutral camp also gets the red crown, and the
        // grey effect tells it from a red one.
        middlecampGo.Enabled = owner == eTeamType.eNaturalTeam;
    }

    private static void Show(Label score, int points)
    {
        score.Text = points.ToString(CultureInfo.InvariantCulture);
        score.Node.GetInParents<ScaleTween>()?.Restart();
    }
}
