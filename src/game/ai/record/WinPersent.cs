[assembly: SavedFile(WinPersent.FileName)]

namespace Vornikade.Game.Ai;

/// <summary>
/// The player's record against the opponent, kept from battle to battle, and the numbers that scale the opponent by it.
/// </summary>
public sealed class WinPersent : MonoSingletonBase<WinPersent>
{
    public const string FileName = "WinningRate.dat";
    public const int TopWinCounter = 5;

    private const string CounterKey = "Key_WinPersent";
    private const int HistoryLength = 10;
    private const int StepWindow = 122;
    private const int LatestWindow = 20;
    private const int SpareLength = 4;

    /// <summary>The deck that the opponent plays in this battle.</summary>
    public int selectDeckID;

    private Dictionary<int, WinData> list_WinData = [];

    /// <summary>The decks of the latest battles, oldest first.</summary>
    private List<int> list_History = [];

    /// <summary>+1 for each win and -1 for each loss since the tutorial, the latest on top.</summary>
    private Stack<int> mlistGameResult = [];
    private int[] mnextraarry = new int[SpareLength];
    private float[] mfextraArray = new float[SpareLength];
    private bool misInit;

    /// <summary>The win counter: one up for a win, one down for a loss, never below 0.</summary>
    public int mPersentWin { get; private set; }

    /// <summary>The sum of the latest results as the battle began; it can be negative.</summary>
    public int mnAiLevelStep { get; private set; }
    public int getAiLevelStep => mnAiLevelStep;

    public void SetData()
    {
        if (misInit)
        {
            return;
        }

        misInit = true;
        if (!LoadWinningRate())
        {
            SaveWinningRate(isFirst: true);
        }

        CalculateAiLevel_step();
    }

    public void SaveWinningRate(bool isFirst = false)
    {
        // The counter in the preferences goes with the record.
        SaveFile.Operation(() =>
        {
            if (isFirst)
            {
                mPersentWin = 0;
                Array.ForEach(GameDataMgr.Instance.mAiDeckInfo.dataArray, deck => AddDeckInfo(deck.Id));
            }

            if (SaveFile.Save(FileName, list_WinData, list_History, mlistGameResult, mnextraarry, mfextraArray))
            {
                Platform.Current.Preferences.SetInt(CounterKey, mPersentWin);
            }
        });
    }

    /// <summary>Counts a result once the tutorial is over; the next save writes it.</summary>
    public void AddGameResult(int nvalue)
    {
        if (TqUser.Instance.getTutorialType == eTutorialType.eTutorial_End)
        {
            mlistGameResult.Push(nvalue);
        }
    }

    public WinData AddDeckInfo(int nKey) => list_WinData[nKey] = new WinData(0, 0, nKey);

    public void SaveWinData(bool isWin)
    {
        var record = list_WinData.GetValueOrDefault(selectDeckID) ?? AddDeckInfo(selectDeckID);
        record.count_Total = Saturating.Add(record.count_Total, 1);
        record.count_Win = Math.Min(record.count_Total, record.count_Win + (isWin ? 1 : 0));
        mPersentWin = Math.Max(0, Saturating.Add(mPersentWin, isWin ? 1 : -1));
        SaveWinningRate();
    }

    public void SaveHistory()
    {
        list_History = [.. list_History.Append(selectDeckID).TakeLast(HistoryLength)];
        SaveWinningRate();
    }

    /// <summary>True for a deck that was <em>not</em> used in the last ten battles.</summary>
    public bool IsPlayed(int key) => !list_History.Contains(key);

    /// <summary>The player's win rate against a deck, from 0 to 1.</summary>
    public float ReturnWinPersent(int key) =>
        list_WinData.GetValueOrDefault(key) is { count_Total: > 0 } record ? (float)record.count_Win / record.count_Total : 0;

    public int GetWinPersent() => Math.Min(mPersentWin, TopWinCounter);

    public int CalculateAiLevel_step()
    {
        SetData();
        return mnAiLevelStep = SumOfLatest(StepWindow);
    }

    public int GetGamePlayCnt() => mlistGameResult.Count;

    public int AiLevelValue_Latest() => SumOfLatest(LatestWindow);

    public int ContinusWin() => mlistGameResult.TakeWhile(result => result > 0).Count();

    private int SumOfLatest(int count) => mlistGameResult.Take(count).Sum(Math.Sign);

    private bool LoadWinningRate()
    {
        var isLoaded = SaveFile.TryLoad(
            FileName,
            file => (
                file.Read<Dictionary<int, WinData>>(), file.Read<List<int>>(), file.Read<Stack<int>>(),
                file.Read<int[]>(), file.Read<float[]>()),
            out var stored);
        if (isLoaded)
        {
            (list_WinData, list_History, mlistGameResult, mnextraarry, mfextraArray) = stored;
            foreach (WinData record in list_WinData.Values)
            {
                record.count_Total = Math.Max(0, record.count_Total);
                record.count_Win = Math.Clamp(record.count_Win, 0, record.count_Total);
            }

            list_History = [.. list_History.TakeLast(HistoryLength)];
            mPersentWin = Math.Max(0, Platform.Current.Preferences.GetInt(CounterKey));
        }

        return isLoaded;
    }
}
