namespace Vornikade.Game.Ai;

/// <summary>The player's record against the opponent, from which the opponent's strength follows.</summary>
public sealed class WinPersent : MonoSingletonBase<WinPersent>
{
    public int mPersentWin;
    public int mnAiLevelStep;
    public int selectDeckID = 1;

    private readonly Stack<int> results = new();

    public int getAiLevelStep => mnAiLevelStep;

    public void SetData() { } // PENDING

    public int GetGamePlayCnt() => results.Count;

    public int AiLevelValue_Latest() => 0; // PENDING

    public int CalculateAiLevel_step() => mnAiLevelStep; // PENDING

    public void AddGameResult(int result) => results.Push(result); // PENDING

    public int ContinusWin() => results.TakeWhile(result => result > 0).Count();

    public void SaveHistory() { } // PENDING

    public void SaveWinData(bool win) { } // PENDING
}
