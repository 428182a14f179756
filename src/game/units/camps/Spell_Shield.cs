/*
 * Times the dome's growth, its drain and its crumbling look, while the camp keeps the points.
 * StartShield begins a growth phase in which OnFrame only moves the material's cut from 1 to 0;
 * after it, timePerDmg is drained once a second. Damage goes through GetDamaged to
 * NpcMiddleCamp.GetShieldDamaged, which writes the new total back into shieldgage and calls
 * CtrlCol, so nothing here lowers shieldgage itself.
 */
namespace Vornikade.Game.Units;

/// <summary>The middle camp's dome: it grows in, catches enemy shots, and drains a little every second.</summary>
public sealed class Spell_Shield : Component
{
    public const string ObjectName = "Spell_Shield";
    public const string ShieldTag = "Shield";

    private const float SecondsPerDrain = 1;

    private static readonly Color PlayerTint = new(1, 1, 1, 0.43f);
    private static readonly Color EnemyTint = new(0.14f, 0.77f, 1, 0.43f);

    /// <summary>Shield points lost each second.</summary>
    public int timePerDmg;

    public float shieldgage;
    public float maxshieldgage;

    private SphereVolume col = null!;
    private Material shieldmat = null!;
    private NpcMiddleCamp shieldhp = null!;
    private float shieldtime;
    private float tweenduration;
    private float dmgTime;

    public bool isMyTeam { get; private set; }
    public bool GetTeam => shieldhp.shieldteam;

    /// <summary>The share of the dome that has crumbled, in fifths.</summary>
    private float Wear => (shieldgage / maxshieldgage) switch
    {
        >= 0.8f => 0,
        > 0.6f => 0.2f,
        > 0.4f => 0.4f,
        > 0.2f => 0.6f,
        > 0 => 0.8f,
        _ => 1,
    };

    /// <summary>The dome that a touched object is, unless it belongs to the given side.</summary>
    public static Spell_Shield? Against(bool isMyTeam, Node touched) =>
        touched.Tag == ShieldTag && touched.Get<Spell_Shield>() is { } shield && shield.isMyTeam != isMyTeam ? shield : null;

    public void StartShield(bool isTeam, float fdurationTime)
    {
        Node.SetActive(true);
        isMyTeam = isTeam;
        tweenduration = fdurationTime;
        // The same dome rises again at a later claim, so both timers must start over or the growth
        // would be skipped.
        shieldtime = dmgTime = 0;
        shieldmat.SetColor(Material.MainColor, isTeam ? PlayerTint : EnemyTint);
        shieldmat.SetFloat(Material.Cut, 1);
        col.Enabled = true;
        EffSoundMgr.Instance.GetAudio("EffSound_ShieldBuild");
    }

    public void StopShield()
    {
        col.Enabled = false;
        Node.SetActive(false);
    }

    public void GetDamaged(int nDamage)
    {
        shieldhp.GetShieldDamaged(nDamage);
        // The camp has already written the reduced total back by now, so this tests the points
        // left after the hit.
        if (shieldgage <= 0)
        {
            EffSoundMgr.Instance.GetAudio("EffSound_ShieldBroken");
        }
    }

    public void CtrlCol() => col.Enabled = shieldgage > 0;

    protected override void OnCreate()
    {
        Node.Name = ObjectName;
        col = Node.Require<SphereVolume>();
        shieldmat = Node.Require<MeshRenderer>().Material;
        shieldhp = Node.GetInParents<NpcMiddleCamp>() ?? throw new InvalidOperationException("A dome needs its camp.");
        // Comes after the lookups, since StopShield needs col.
        StopShield();
    }

    protected override void OnFrame()
    {
        if (shieldtime < tweenduration)
        {
            shieldtime += GameTime.Delta;
            // One second into a four-second rise the cut is 0.75. The return below holds back the
            // drain until the dome is fully grown, though its volume is already enabled.
            shieldmat.SetFloat(Material.Cut, 1 - Maths.Clamp01(shieldtime / tweenduration));
            return;
        }

        dmgTime += GameTime.Delta;
        // An empty dome is not drained again, which also keeps the breaking sound from repeating
        // every second.
        if (dmgTime >= SecondsPerDrain && shieldgage > 0)
        {
            dmgTime = 0;
            GetDamaged(timePerDmg);
        }

        // With 700 of 1000 points left the share is 0.7 and the cut 0.2; at zero points it is 1.
        shieldmat.SetFloat(Material.Cut, Wear);
    }
}
