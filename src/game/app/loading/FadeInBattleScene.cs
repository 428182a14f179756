/*
 * SetLoading resets the bar, and each call to Loaded reports one finished step of four. OnFrame
 * runs ftimer after that count and turns it into a percentage, and at 100 it sets the animator
 * going at full speed. StartFadeInAnimation must also have enabled the animator, which OnCreate
 * turns off. EndFadeIn hides the bar and puts the game in its idle state.
 */
namespace Vornikade.Game.App;

/// <summary>A battle's own loading bar, which climbs from a half by quarters and then fades into the fight.</summary>
public sealed class FadeInBattleScene : Component
{
    private const float Maxcount = 4;
    private const float Maxcountper = 100 / Maxcount;
    private const float StepsPerSecond = 10;
    private const float StartPercent = 50;

    public required Animator animator;
    public required Picture Gage;
    public required Label PercentNum;
    public Color BaseColor = Color.White;

    private float loadCount;
    private float count;
    private float ftimer;

    public void SetLoading()
    {
        Node.Require<Picture>().Color = BaseColor;
        animator.Speed = 0;
        ShowPercent(StartPercent);
        ftimer = loadCount = 0;
    }

    public void Loaded() => count = ++loadCount;

    public void StartFadeIn() => animator.Speed = 1;

    public void StartFadeInAnimation() => animator.Enabled = true;

    public void EndFadeIn()
    {
        Node.SetActive(false);
        gmain.Instance.SetState(eScene_State.eScene_Idle);
    }

    protected override void OnCreate()
    {
        UiWindowMgr.Instance.AddUiObject(Node, nameof(FadeInBattleScene));
        animator.Enabled = false;
    }

    protected override void OnFrame()
    {
        // The gauge and the number take their alpha from this node's picture, so that all three
        // fade together.
        Gage.Color = PercentNum.Color = BaseColor = BaseColor.WithAlpha(Node.Require<Picture>().Color.A);
        // Climbs ten steps a second until just past count. With two steps loaded it stops a little
        // above 2, or just over 50%.
        ftimer += count >= ftimer ? GameTime.Delta * StepsPerSecond : 0;
        float percent = Math.Min(ftimer * Maxcountper, 100);
        // SetLoading already shows 50%, so the first step moves nothing visible.
        if (percent > StartPercent)
        {
            ShowPercent(percent);
        }

        // Math.Min returns exactly 100 once the bar is full, so the equality test is reliable.
        if (percent == 100)
        {
            StartFadeIn();
        }
    }

    private void ShowPercent(float percent)
    {
        Gage.FillAmount = percent / 100;
        PercentNum.Text = FormattableString.Invariant($"{percent:N0}%");
    }
}
