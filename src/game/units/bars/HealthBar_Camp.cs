namespace Vornikade.Game.Units;

/// <summary>A tower's fixed bar, with a crown for a badge and the hit points as a number.</summary>
public sealed class HealthBar_Camp : HealthBar
{
    private const float PlayerOffsetZ = -5;
    private const float EnemyOffsetZ = 1;

    public static readonly Vector2 BarSize = new(60, 8);
    public static readonly Vector2 BadgePlace = new(-34, 4);

    public required Label textCampHealth;
    public required Picture crownTeam;

    private Vector3 badgeHome;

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
            // The opponent's bar shows from the start as its template lays it out; the first hit lays it out again.
            Badge.LocalPosition = badgeHome;
        }
    }

    protected override void OnCreate() => badgeHome = Badge.LocalPosition;

    protected override void Follow() { }

    protected override void SetColored()
    {
        sprite_HP.Color = SideColor;
        crownTeam.Sprite = PrefabMgr.Instance.GetSprite(myTeam ? "RedCrown" : "BlueCrown");
    }

    protected override void SetPos()
    {
        sprite_Background.Rect.Size = sprite_HP.Rect.Size = BarSize;
        Badge.At(BadgePlace.X, BadgePlace.Y);
    }
}
