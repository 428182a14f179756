/*
 * Turns the current tutorial step into a panel text, a finger position and timed follow-ups.
 * InitTutorial picks a method by Step; that method calls Begin or BeginInBattle to clear the
 * previous step, then queues later moves with After. Other methods answer events, such as a
 * fighter reaching the middle camp. The move id in mid_inBattle is shared with TweenEnd_Tutorial,
 * which decides by it what follows when a tween ends.
 */
using static Vornikade.Game.Data.eTutorialType;

namespace Vornikade.Game.Meta;

// What each step says and where it points. The lobby and the battle have their controls at these places.
public sealed partial class TutorialObj
{
    private const float ReadingTime = 2;
    private const string ScriptedFoe = "Godzilla";

    private static readonly Vector3 FirstDeckSlot = new(-185, 540, 0);
    private static readonly Vector3 PanelOverTheField = new(0, 107, 0);
    private static readonly Vector3 PanelOverTheHand = new(0, -366, 0);
    private static readonly Vector2 LargePanel = new(640, 336);

    /// <summary>Builds the overlay for the saved step, dropping whatever an earlier step still had to do.</summary>
    public void InitTutorial()
    {
        switch (Step)
        {
            case eTutorial_Start: AskForABattle(); break;
            case eTutorial_DestroyTower: AskForACard(); break;
            case eTutorial_OccupyMiddleCamp: AskForTheMiddleCamp(); break;
            case eTutorial_Victory: AskForTheWin(); break;
            case eTutorial_OpenBox: AskForTheChest(); break;
            case eTutorial_MakeDeck: AskForTheCardsPage(); break;
            case eTutorial_UpgradeCard: InitUpgrade_tutorial(); break;
            // One step has two forms: the special force is chosen outside the battle and played
            // inside it. The guarded case has to stand first, because the next one matches the
            // step in either scene.
            case eTutorial_Occupymiddlecamp_UseSpforce when misBattleScene: AskToPlayTheSpecialForce(); break;
            case eTutorial_Occupymiddlecamp_UseSpforce: AskToChooseASpecialForce(); break;
            case eTutorial_End_Desc: SayGoodbye(); break;
        }
    }

    public void Ready_UpgradeCard() => After(1.5f, InitTutorial);

    public void Tutorial_Start() => GoPos_ClickedAni_Finger(new Vector3(-100, -300, 0), ClickMove);

    /// <summary>
    /// ClickMove makes TweenEnd_Tutorial start the drag to the middle camp once the finger arrives;
    /// FirstMove would bring up the second description instead.
    /// </summary>
    public void IssuedCard_to_middlecamp() => GoPos_ClickedAni_Finger(GetPos(eTutorialPos.eTuPos_middlecamp), ClickMove);

    /// <summary>A fighter has reached the middle camp, perhaps before the finger asked for one.</summary>
    public void GotoMiddleCamp_Step1()
    {
        // Drops the calls that AskForTheMiddleCamp queued, which could otherwise send the finger
        // back to ask for a card.
        CancelCalls();
        Disable_Bg_Title();
        GoPos_ClickedAni_Finger(new Vector3(23, 15, 0), FirstMove);
    }

    public void Clicked_MiddleCamp()
    {
        // InitTutorial builds whatever Step says, so the step has to move on first.
        NextTutorial();
        InitTutorial();
    }

    public void Issued_BlueNpc() => gmain.Instance.IssuedNpcForTutorial(ScriptedFoe, 1);

    public void OpenBox_Tutorial(eBoxState state)
    {
        GoPos_ClickedAni_Finger(new Vector3(state == eBoxState.eBoxState_Start ? 224 : 10, -300, 0), ClickMove);
        CloseBg();
    }

    public void InitUpgrade_tutorial()
    {
        Begin("id_Tuto_Upgard_Card", "id_Tuto_Upgard_Card_Desc");
        // The tilt comes after Begin, which turns the finger back to its default.
        mgoFinger.Turned(roll: 20);
        After(ReadingTime, DoUpgradeTutorial);
    }

    public void DoUpgradeTutorial()
    {
        // Set by hand because only the panel moves here; the finger's own moves set the id in
        // PlayTweenPos.
        mid_inBattle = FirstMove;
        PlayTweenWindow(new Vector3(0, -280, 0));
    }

    public void UseSf()
    {
        PlayTweenWindow(new Vector3(0, 440, 0));
        GoPos_ClickedAni_Finger(new Vector3(-80, -590, 0), ClickMove);
        Describe("id_Tuto_Use_Special_card_desc1");
        After(3, CloseBg);
    }

    public void End_UseSpMonster()
    {
        // Without this, the CloseBg that UseSf queued could shut the panel while the closing text
        // is shown.
        CancelCalls();
        Describe("id_Tuto_Finish_desc1");
        OpenBg();
        IssuedNpc();
        After(2.5f, Disapear_bg);
    }

    private void AskForABattle()
    {
        Begin("id_Tuto_Start", "id_Tuto_Start_desc");
        After(ReadingTime, Tutorial_Start);
    }

    private void AskForACard()
    {
        BeginInBattle("id_Tuto_Destroy_tower", "id_Tuto_Destroy_tower_desc");
        After(ReadingTime, tqDisable);
    }

    private void AskForTheMiddleCamp()
    {
        BeginInBattle("id_Tuto_Occupy_middleTower", "id_Tuto_Occupy_middleTower_desc1");
        MiddleGuide.LocalPosition += Vector3.UnitY * 22;
        // The panel goes at 5.2 and the finger sets out at 5.7, so the text is gone before the
        // drag is shown.
        After(5.2f, Disable_Bg_Title);
        After(5.7f, IssuedCard_to_middlecamp);
    }

    private void AskForTheWin()
    {
        BeginInBattle("id_Tuto_Victory", "id_Tuto_Victory_desc");
        // The foe is sent in at 2, while the panel is still up; the panel and guide go at 3.
        After(2, Issued_BlueNpc);
        After(3, Disable_Bg_Title_TowerGuide);
    }

    private void AskForTheChest()
    {
        Begin("id_Tuto_open_chest", "id_Tuto_open_chest_desc");
        mgoFinger.At(cmvOpenBox_FingerObjPos);
        After(ReadingTime, tqDisable);

        // After a lost battle, or a stop before the chest landed, there would be nothing to open.
        if (!RewardBox.AnyFlying && Array.TrueForAll(OpenBoxPersent.Instance.BoxInfos, chest => chest.IsEmpty))
        {
            LobyMain.Instance.SetBox_forTutorial_Skipbox();
        }
    }

    private void AskForTheCardsPage()
    {
        Begin("id_Tuto_MakeDeck", "id_Tuto_MakeDeck_Desc");
        Node.At(0, 90);
        mgoFinger.At(-90, -630).Turned(roll: -260);
        After(ReadingTime, tqDisable);
    }

    private void AskToChooseASpecialForce()
    {
        Begin("id_Tuto_Use_Special_card", "id_Tuto_Use_Special_card_desc");
        PlayTweenWindow(new Vector3(0, -250, 0));
        // Begin hides the finger and stops its tween, so this move has to follow it.
        GoPos_ClickedAni_Finger(new Vector3(0, 300, 0), ClickMove);
    }

    private void AskToPlayTheSpecialForce()
    {
        BeginInBattle("id_Tuto_Use_Special_card", "id_Tuto_Use_Special_card_desc2");
        // BeginInBattle has just filled in the description; only the title shows until tqDisable
        // closes the panel and starts the drag.
        mTutorilDesc.SetVisible(false);
        gmain.Instance.mgoRoadMiddleCamp?.SetActive(true);
        After(ReadingTime, tqDisable);
    }

    private void SayGoodbye()
    {
        Begin("id_Tuto_Caution", "id_Tuto_Caution_Desc");
        // Added to the text that Begin set, so it has to come after that call.
        mTutorilDesc.Text += $"\n\n{GameDataMgr.Text("id_Tuto_make_Nickname")}\n\n{GameDataMgr.Text("id_Tuto_Finish")}";
        // Only as tall as its three short lines need, so that the raised panel clears the chest that flies in.
        mBgImg.Rect.Size = LargePanel with { Y = 340 };
        After(5, Tutorial_End);
    }

    private void Begin(string titleKey, string descriptionKey)
    {
        // Cancelling comes first, so that no delayed call of an earlier step acts on the new one.
        // The id 0 then matches none of the finger's moves, which are 1 to 3.
        CancelCalls();
        mid_inBattle = 0;
        mTp.Stop();
        mgoFinger.Turned();
        IssuedNpc();
        // Steps count from 0 and the title from 1: a step with the value 3 is shown as 4.
        mTitle_Top.Text = $"{GameDataMgr.Text("id_Tuto_Title")} - {(int)Step + 1}";
        mTitle.Text = GameDataMgr.Text(titleKey);
        Describe(descriptionKey);
        OpenBg();
    }

    private void BeginInBattle(string titleKey, string descriptionKey)
    {
        Begin(titleKey, descriptionKey);
        // Begin leaves the panel's place and size alone, so each battle step sets them here.
        mBgImg.Node.At(PanelOverTheField).Rect.Size = LargePanel;
        mgoRect.At(GetPos(eTutorialPos.eTuPos_CenterPos));
        MiddleGuide.SetActive(false);
    }

    private void Describe(string key) => mTutorilDesc.Text = GameDataMgr.Text(key);
}
