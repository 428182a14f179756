/*
 * Shows the camp's hit points and shield points as two bars with one shared label. Setup takes the
 * starting values from the unit; after that GetDamaged and GetDamagedShield each store their own
 * number and rewrite the label from both, so the number that did not change has to be kept in hp
 * or shieldhp. ShowAtStart places the bar, and the empty Follow leaves it there.
 */
namespace Vornikade.Game.Units;

/// <summary>The middle camp's fixed bar, which shows its hit points and its dome's points together.</summary>
public sealed class HealthBar_Middle_Camp : HealthBar
{
    private const float OffsetZ = -3.8f;
    private const float Width = 80;

    public required Picture sprite_Shield;
    public required Label textCampHealth;

    private readonly BarFlash shieldFlash = new();
    private float hp;
    private float shieldhp;

    public float getmaxShield { get; private set; }

    public override void Setup(NpcBase _target, int _Lv)
    {
        hp = _target.Hp;
        // The shield at setup counts as full, and later fills are shares of it: 250 points left of
        // 1000 fill a quarter of the bar.
        getmaxShield = shieldhp = _target.Shield;
        shieldFlash.Cancel(sprite_Shield);
        sprite_Shield.FillAmount = 1;
        base.Setup(_target, _Lv);
    }

    public override void TurnOff(bool value)
    {
        base.TurnOff(value);
        sprite_Shield.Node.SetActive(value);
        textCampHealth.Node.SetActive(value);
    }

    public override void GetDamaged(float hpPresent)
    {
        base.GetDamaged(hpPresent);
        hp = hpPresent;
        WriteLabel();
    }

    public void GetDamagedShield(float shieldPersent)
    {
        LayOutOnce();
        shieldFlash.Begin(sprite_Shield);
        // Held at zero so that neither the label nor the fill can go negative.
        shieldhp = MathF.Max(shieldPersent, 0);
        sprite_Shield.FillAmount = shieldhp / getmaxShield;
        WriteLabel();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        shieldFlash.Advance(sprite_Shield, Color.White);
    }

    protected override void ShowAtStart()
    {
        TurnOff(false);
        PlaceAt(Overhead + Vector3.UnitZ * OffsetZ);
    }

    protected override void Follow() { }

    protected override void SetPos()
    {
        sprite_HP.Rect.Size = new Vector2(Width, 8);
        sprite_Shield.Rect.Size = new Vector2(Width, 4);
        sprite_Background.Rect.Size = new Vector2(Width, 12);
        MoveBadgeBeside(Width);
    }

    private void WriteLabel() => textCampHealth.Text = $"{Number(hp)} + {Number(shieldhp)}";
}
