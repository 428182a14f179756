/*
 * Deals a melee swing through a trigger box that never flies. InitValue sets side, power and mass,
 * and BoxColliderEnable opens or closes the box. Trigger and solid contacts share one check, which
 * damages a shield or an enemy and notes its name.
 */
namespace Vornikade.Game.Units;

/// <summary>A box on a fighter that is on for the length of a swing, and hits each enemy or enemy dome once in it.</summary>
public sealed class UmbrellaArms : BaseWeapon
{
    private readonly List<string> mNameList = [];

    public void InitValue(bool isMyTeam, int nAttackPower, float fRMass)
    {
        misTeam = isMyTeam;
        mnAttackPower = nAttackPower;
        Node.Get<Body>()?.Mass = fRMass;
    }

    /// <summary>
    /// Switching either way empties the hit list, so the next swing can strike the same names
    /// again.
    /// </summary>
    public void BoxColliderEnable(bool isEnable)
    {
        Node.Require<BoxVolume>().Enabled = isEnable;
        mNameList.Clear();
    }

    public bool isFind(string strName) => mNameList.Contains(strName);

    protected override void OnCreate()
    {
        ArmsType = nameof(UmbrellaArms);
        BoxColliderEnable(false);
    }

    protected override void UpdateWeapon() { }

    protected override void OnTriggerContact(Volume other) => isCollision_Detected_Umbrella(other.Node);

    protected override void OnSolidContact(Volume other) => isCollision_Detected_Umbrella(other.Node);

    private void isCollision_Detected_Umbrella(Node touched)
    {
        // Names are the key here, so targets must have different names to be hit separately in one
        // swing.
        if (isFind(touched.Name))
        {
            return;
        }

        if (EnemyShieldOf(touched) is { } shield)
        {
            mNameList.Add(touched.Name);
            shield.GetDamaged(mnAttackPower);
        }
        else if (EnemyOf(touched) is { } enemy)
        {
            mNameList.Add(touched.Name);
            Hurt(enemy);
        }
    }
}
