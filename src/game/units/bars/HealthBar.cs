using System.Globalization;

namespace Vornikade.Game.Units;

/// <summary>The level badge and hit-point bar that follow an actor; the bar shows from the first hit on.</summary>
public class HealthBar : Component
{
    private const float UnitBarHeight = 3;

    public required Picture sprite_HP;
    public required Picture sprite_Background;

    /// <summary>The level; its parent is the badge.</summary>
    public required Label text_Lv;

    /// <summary>The opponent's colour, then the player's.</summary>
    public required Color[] teamColor;

    protected NpcBase target = null!;
    protected bool myTeam;

    private readonly BarFlash flash = new();
    private float maxHp;
    private bool isFirst;

    protected Node Badge => text_Lv.Node.Parent!;
    protected Color SideColor => teamColor[myTeam ? 1 : 0];

    /// <summary>The point over the actor's head.</summary>
    protected Vector3 Overhead
    {
        get
        {
            float overBox = target.GetBoxCollider is { } box ? box.Center.Y + box.Size.Y : 0;
            return target.GetPos + Vector3.UnitY * MathF.Max(overBox, target.Headroom);
        }
    }

    /// <summary>Gives the bar to an actor; what it has now counts as full.</summary>
    public virtual void Setup(NpcBase _target, int _Lv)
    {
        target = _target;
        myTeam = target.isMyTeam;
        maxHp = target.Hp;
        isFirst = false;
        text_Lv.Text = Number(_Lv);
        Badge.LocalPosition = Vector3.Zero;
        flash.Cancel(sprite_HP);
        sprite_HP.FillAmount = 1;
        SetColored();
        ShowAtStart();
    }

    /// <summary>Shows (true) or hides everything but the badge.</summary>
    public virtual void TurnOff(bool value)
    {
        sprite_Background.Node.SetActive(value);
        sprite_HP.Node.SetActive(value);
    }

    public virtual void GetDamaged(float hpPresent)
    {
        LayOutOnce();
        flash.Begin(sprite_HP);
        sprite_HP.FillAmount = hpPresent / maxHp;
    }

    protected static string Number(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    protected override void OnLateFrame()
    {
        flash.Advance(sprite_HP, SideColor);
        Follow();
    }

    protected virtual void ShowAtStart()
    {
        TurnOff(false);
        Node.SetActive(!myTeam);
    }

    protected virtual void Follow()
    {
        if (target.IsAlive())
        {
            PlaceAt(Overhead);
        }
    }

    protected virtual void SetColored() => sprite_HP.Color = Badge.Require<Picture>().Color = SideColor;

    /// <summary>Sizes the bar by the actor's weight class and moves the badge to its left.</summary>
    protected virtual void SetPos()
    {
        float width = target.GetActorData?.Mass switch
        {
            "light" => 25,
            "medium" => 35,
            "heavy" => 50,
            "Verryheavy" => 70,
            _ => 100,
        };
        sprite_Background.Rect.Size = sprite_HP.Rect.Size = new Vector2(width, UnitBarHeight);
        MoveBadgeBeside(width);
    }

    protected void MoveBadgeBeside(float barWidth) => Badge.At(-(barWidth + Badge.Rect.Width) / 2, 0);

    protected void LayOutOnce()
    {
        if (!isFirst)
        {
            isFirst = true;
            TurnOff(true);
            SetPos();
        }
    }

    protected void PlaceAt(Vector3 fieldPoint)
    {
        if (Camera.Main is { } camera)
        {
            Node.Position = Canvas.ToWorld(camera.WorldToCanvas(fieldPoint));
        }
    }
}
