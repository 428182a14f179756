namespace Vornikade.Game.Meta;

/// <summary>The quest window's row that counts down to the next quest, and asks for it when the time is up.</summary>
public sealed class TqNextQuest : Component
{
    private const float Minute = 60;

    public required Label mTextnextQuest;

    private tqQueestWinodw? mqwinwdow;

    public void SetParentQuestWindow(tqQueestWinodw window) => mqwinwdow = window;

    public void CalculateRemainTime()
    {
        if (tqQusetMgr.Instance.getNextQuestTime <= GameTime.Now)
        {
            mqwinwdow?.GenerateQuest();
        }

        TimeSpan left = tqQusetMgr.Instance.getNextQuestTime - GameTime.Now;
        mTextnextQuest.Text = left > TimeSpan.Zero ? $"{GameDataMgr.Text("id_NextQuest")} {LobbyUi.Countdown(left)}" : "";
        CancelCalls();
        After(left.TotalSeconds >= Minute ? Minute : 1, CalculateRemainTime);
    }

    protected override void OnStart() => CalculateRemainTime();
}
