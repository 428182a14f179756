namespace Vornikade.Game.Meta;

/// <summary>The quest window's row that counts down to the next quest, and asks for it when the time is up.</summary>
public sealed class TqNextQuest : Component
{
    private const float Minute = 60;

    public required Label mTextnextQuest;

    private tqQueestWinodw? mqwinwdow;

    public void SetParentQuestWindow(tqQueestWinodw window) => mqwinwdow = window;

    /// <summary>When the wait is over it asks for the quest and shows nothing until its next look, a minute on.</summary>
    public void CalculateRemainTime()
    {
        TimeSpan left = tqQusetMgr.Instance.getNextQuestTime - GameTime.Now;
        CancelCalls();
        if (left <= TimeSpan.Zero)
        {
            mqwinwdow?.GenerateQuest();
            mTextnextQuest.Text = "";
            After(Minute, CalculateRemainTime);
            return;
        }

        mTextnextQuest.Text = LobbyUi.Format("id_NextQuest", LobbyUi.Countdown(left));
        After(left.TotalSeconds >= Minute ? Minute : 1, CalculateRemainTime);
    }

    protected override void OnStart() => CalculateRemainTime();
}
