namespace Vornikade.Game.Battle;

/// <summary>Shows deploy dials under the points where cards were dropped. A dial's place in the list is its id.</summary>
public sealed class IssueTimer : MonoSingletonBase<IssueTimer>
{
    private const string DialTemplate = "TimeClock_pf";
    private const float BelowThePoint = 30;

    private readonly List<TimeClock> mTimer_List = [];

    public int GetTimer(float seconds, Vector2 canvasPoint)
    {
        int id = mTimer_List.FindIndex(dial => dial.Can_IssueCard());
        if (id < 0)
        {
            return CreateTimer(seconds, canvasPoint);
        }

        mTimer_List[id].SetActive();
        Start(mTimer_List[id], seconds, canvasPoint);
        return id;
    }

    /// <summary>The new dial's id, or -1 when there is no template for it.</summary>
    public int CreateTimer(float seconds, Vector2 canvasPoint)
    {
        if (PrefabMgr.Instance.GetPreFab(DialTemplate)?.Instantiate(Node).Get<TimeClock>() is not { } dial)
        {
            return -1;
        }

        dial.TimerType = DialTemplate;
        Start(dial, seconds, canvasPoint);
        mTimer_List.Add(dial);
        return mTimer_List.Count - 1;
    }

    public bool Can_IssueCard(int timerId) => timerId >= mTimer_List.Count || mTimer_List[timerId].Can_IssueCard();

    private static void Start(TimeClock dial, float seconds, Vector2 canvasPoint)
    {
        dial.SetTime(seconds);
        dial.Node.At(canvasPoint.X, canvasPoint.Y - BelowThePoint);
    }
}
