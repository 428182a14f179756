namespace Vornikade.Game.Meta;

/// <summary>The tutorial's overlay.</summary>
public sealed class TutorialObj : MonoSingletonBase<TutorialObj>
{
    public void InitTutorial() { } // PENDING

    public void IssuedNpc() { } // PENDING

    public void NextTutorial() { } // PENDING

    public void End_UseSpMonster() { } // PENDING

    public void DisAble_RectMark(eCampPosType camp) { } // PENDING

    public void GotoMiddleCamp_Step1() { } // PENDING

    public void Clicked_MiddleCamp() { } // PENDING
}
