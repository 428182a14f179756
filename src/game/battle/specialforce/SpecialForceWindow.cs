namespace Vornikade.Game.Battle;

/// <summary>Offers three special forces for half a minute, and then picks one for a player who hasn't.</summary>
public sealed class SpecialForceWindow : Component
{
    private const float SecondsToPick = 30;

    public required SpecialForceBtn[] mSpecialBtn;
    public required Label mTextTime;

    private ValueTween? count;

    public void Start_SFW()
    {
        Node.SetActive(true);
        count ??= Node.TweenValue(SecondsToPick, 0, SecondsToPick, seconds => UpdateTime((int)seconds)).Then(TimeUp);
    }

    public void InitCardBtns(string cardKey, int button) => mSpecialBtn[button].InitCard(cardKey);

    public void UpdateTime(int seconds) => mTextTime.Text = $":{seconds % 60:00}";

    public void TimeUp()
    {
        Log.Info("time up");
        mSpecialBtn[Dice.Int(0, mSpecialBtn.Length)].BtnClick();
    }

    public void Sellected_SpecialForceCard(SpecialForceBtn picked)
    {
        // Or the count would run out and pick a second card.
        count?.Stop();
        foreach (SpecialForceBtn other in mSpecialBtn.Except([picked]))
        {
            other.Disable_Btn();
        }
    }

    protected override void OnCreate() => UiWindowMgr.Instance.AddUiObject(Node, nameof(SpecialForceWindow));
}
