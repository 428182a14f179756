namespace Vornikade.Game.Units;

/// <summary>A tower's fixed bar, with a crown for a badge and the hit points as a number.</summary>
public sealed class HealthBar_Camp : HealthBar
{
    private const float PlayerOffsetZ = -5;
    private const float EnemyOffsetZ = 1;

    public required Label textCampHealth;
    public required Picture crownTeam;

    public override void TurnOff(bool value)
    {
        base.TurnOff(value);
        textCampHealth.Node.SetActive(value);
    }

    public override void GetDamaged(float hpPresent)
    {
        base.GetDamaged(hpPresent);
        textCampHealth.Text = Number(hpPresent);
    }

    protected override void ShowAtStart()
    {
        textCampHealth.Text = Number(target.Hp);
        PlaceAt(Overhead + Vector3.UnitZ * (myTeam ? PlayerOffsetZ : EnemyOffsetZ));
        if (myTeam)
        {
            TurnOff(false);
        }
        else
        {
            LayOutOnce();
        }
    }

    protected override void Follow() { }

    protected override void SetColored()
    {
        sprite_HP.Color = SideColor;
        crownTeam.Sprite = PrefabMgr.Instance.GetSprite(myTeam ? "RedCrown" : "BlueCrown");
    }

    protected override void SetPos()
    {
        sprite_Background.Rect.Size = sprite_HP.Rect.Size = new Vector2(60, 8);
        Badge.At(-34, 4);
    }
}
