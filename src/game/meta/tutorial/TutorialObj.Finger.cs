using static Vornikade.Game.Data.eTutorialType;

namespace Vornikade.Game.Meta;

public enum eTutorialPos
{
    eTuPos_CenterPos,
    eTuPos_OccupyCard,
    eTuPos_middlecamp,
    eTuPos_SFMonster,
    eTuPos_End,
}

// The finger: it taps where it stands, or drags a card from there while one of its flags is set.
public sealed partial class TutorialObj
{
    public const string ClickClip = "fingerClick";
    public const string DeployFlag = "issuedCard";
    public const string MiddleCampFlag = "gotomiddlecamp";
    public const string DeckFlag = "decksetup";
    public const string SpecialForceFlag = "usesf";

    // Which of a step's moves the finger is making; the ends of the tweens react by it.
    private const int FirstMove = 1;
    private const int SecondMove = 2;
    private const int ClickMove = 3;

    private static readonly Vector3 CardBesideFinger = new(-40, 40, 0);

    public required Node mgoFinger;
    public required Picture mFingerimg;
    public required Picture mCardImg;
    public required Animator mani;
    public required MoveTween mTp;

    /// <summary>By <see cref="eTutorialPos"/>.</summary>
    public required Vector3[] mgoPos;

    private int mid_inBattle;

    public Vector3 cmvOpenBox_FingerObjPos => new(-230, -480, 0);
    public Vector3 getFingerObjPos => mTp.Enabled ? mTp.To : mgoFinger.LocalPosition;

    public Vector3 GetPos(eTutorialPos marker) => mgoPos[(int)marker];

    /// <summary>Sends the finger to tap a place. A special force's drag is left to whoever set it.</summary>
    public void GoPos_ClickedAni_Finger(Vector3 position, int id)
    {
        mgoFinger.SetActive(true);
        mCardImg.SetVisible(false);
        mgoRect.SetActive(false);
        mani.Play(ClickClip);
        Array.ForEach([DeployFlag, MiddleCampFlag, DeckFlag], flag => mani.SetFlag(flag, false));
        PlayTweenPos(position, id, resetsRotation: false, keepsDescription: true);
    }

    public void GoLocalPos_ClickedAni_Finger(Vector3 worldPosition, int id) =>
        GoPos_ClickedAni_Finger(Node.ToLocal(worldPosition), id);

    public void PlayTweenPos(Vector3 position, int id, bool resetsRotation, bool keepsDescription)
    {
        mid_inBattle = id;
        Glide(mTp, position);
        if (resetsRotation)
        {
            mgoFinger.Turned();
        }

        if (!keepsDescription)
        {
            After(1, HideDescription);
        }
    }

    public void IssuedNpc()
    {
        mgoFinger.SetActive(false);
        mCardImg.SetVisible(false);
        mgoRect.SetActive(false);
    }

    public void EnableCard() => mCardImg.SetVisible(!mCardImg.Node.ActiveSelf);

    /// <summary>Brings the finger out, once the step's text has had time to be read.</summary>
    public void tqDisable()
    {
        switch (Step)
        {
            case eTutorial_DestroyTower:
                mgoFinger.At(GetPos(eTutorialPos.eTuPos_OccupyCard));
                ShowFinger(DeployFlag);
                break;
            case eTutorial_Occupymiddlecamp_UseSpforce:
                mgoFinger.At(GetPos(eTutorialPos.eTuPos_SFMonster));
                mFingerimg.Node.Turned(roll: 90);
                ShowFinger(SpecialForceFlag);
                CloseBg();
                break;
            case eTutorial_OpenBox or eTutorial_MakeDeck:
                ShowFinger();
                break;
        }
    }

    public void TweenEnd_Tutorial()
    {
        switch (Step)
        {
            case eTutorial_MakeDeck:
                ShowFinger(mid_inBattle == ClickMove ? DeckFlag : null);
                break;
            case eTutorial_OccupyMiddleCamp when mid_inBattle == FirstMove:
                mBgImg.Node.At(PanelOverTheHand);
                Describe("id_Tuto_Occupy_middleTower_desc2");
                OpenBg();
                break;
            case eTutorial_OccupyMiddleCamp:
                ShowFinger(MiddleCampFlag);
                break;
        }
    }

    /// <summary>Starts the drag that a flag names, or else the tapping.</summary>
    private void ShowFinger(string? drag = null)
    {
        mgoFinger.SetActive(true);
        mCardImg.SetVisible(false);
        mgoRect.SetActive(misBattleScene && drag is not null);
        mani.Play(ClickClip);
        foreach (string flag in (ReadOnlySpan<string>)[DeployFlag, MiddleCampFlag, DeckFlag, SpecialForceFlag])
        {
            mani.SetFlag(flag, flag == drag);
        }
    }
}
