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

    public Vector3 getFingerObjPos => default; // PENDING

    public void PlayTweenPos(Vector3 position, int id, bool resetsRotation, bool keepsDescription) { } // PENDING

    public void GoPos_ClickedAni_Finger(Vector3 position, int id) { } // PENDING

    public void CloseBg() { } // PENDING

    public void InitUpgrade_tutorial() { } // PENDING

    public void AllDisable_Ui(bool shown) { } // PENDING

    public void UseSf() { } // PENDING

    public void OpenBg() { } // PENDING

    public void OpenBox_Tutorial(eBoxState state) { } // PENDING

    public Vector3 cmvOpenBox_FingerObjPos => default; // PENDING
}
