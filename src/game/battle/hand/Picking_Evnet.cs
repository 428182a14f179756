namespace Vornikade.Game.Battle;

/// <summary>The field's touch handler: a touch that ends on it claims the middle camp or plays the selected card.</summary>
public sealed class Picking_Evnet : Component
{
    // The click that closes an ad offer ends in a battle that runs again, but was never meant for the field.
    private bool touchBeganInPlay;

    public static bool IsPointerOverUIObject(Vector2 point) => UiInput.IsOverUi(point);

    /// <summary>Whether a touch ended in this frame and was used up.</summary>
    public bool TouchEvent_1() => touchBeganInPlay && ButtonUpEvent();

    public bool ButtonUpEvent()
    {
        if (!World.Current.Input.PointerReleased)
        {
            return false;
        }

        if (FieldPointer.CampUnder() is { } camp && gmain.Instance.Camp_Clicked(camp))
        {
            return true;
        }

        if (IsPointerOverUIObject(FieldPointer.Position))
        {
            DropAtZoneEdge();
            return true;
        }

        if (FieldPointer.GroundPoint() is not { } point)
        {
            return false;
        }

        Drop(point);
        return true;
    }

    /// <summary>Keeps the selected card's unit, or its spell's circle, under the pointer.</summary>
    public void MoveMouseEvent()
    {
        gmain battle = gmain.Instance;
        if (battle.getRedTeam.GetCard(battle.getRed_SellectedCardName) is not { } card
            || IsPointerOverUIObject(FieldPointer.Position)
            || FieldPointer.GroundPoint() is not { } point)
        {
            return;
        }

        battle.SetSellectedNpc?.SetPos(point);
        battle.SetSellectedNpc?.Node.SetActive(true);
        if (card.actor.Type == "Spell")
        {
            SpownImgMgr.Instance.SetPosGuidObj(point);
        }
    }

    protected override void OnFrame()
    {
        if (!gmain.Instance.IsInPlay)
        {
            touchBeganInPlay = false;
            return;
        }

        touchBeganInPlay |= World.Current.Input.PointerPressed;
        if (!TouchEvent_1())
        {
            MoveMouseEvent();
        }
    }

    private static void Drop(Vector3 point)
    {
        gmain.Instance.InitTimeClock(FieldPointer.OnCanvas(point));
        gmain.Instance.Issue_A_Card_RedTeam(point);
    }

    // What covers the field, apart from the hand, is the overlay on the ground that the player doesn't hold.
    private static void DropAtZoneEdge()
    {
        gmain battle = gmain.Instance;
        if (battle.SetSellectedNpc is { } unit
            && battle.getGameCardWindow?.IsCheckOnUI() == false
            && FieldPointer.GroundPoint() is { } point)
        {
            bool boundByZone = unit.getActorType is "Ground" or "Building" or "Sky";
            Drop(boundByZone ? tqTileMgr.Instance.GetPosOnBlockArea_ForRedTeam(point, battle.GetRedTeamOccupy) : point);
        }
    }
}
