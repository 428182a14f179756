/*
 * Shows a ring from the weapon pool and parks it when its time is up. Show fetches one and
 * CheckRange sizes, places and restarts it. The inherited frame update then counts SetTime up to
 * alivetime, while the empty contact handler keeps the base weapon's hits out.
 */
namespace Vornikade.Game.Units;

/// <summary>The ring that marks a struck area for a moment; it hits nothing.</summary>
public sealed class SplashGuide : BaseWeapon
{
    private const float Height = 1;

    private float SetTime;
    private float alivetime;
    private Vector3 mveScale;

    /// <summary>From 0 when it appears to 1 when it goes.</summary>
    public float Progress => Maths.InverseLerp(0, alivetime, SetTime);

    public static void Show(Vector3 center, float radius, float seconds) =>
        tqWeaphonMgr.Instance.GetArms<SplashGuide>("SplashRange")?.CheckRange(center, radius, seconds);

    public void CheckRange(Vector3 vStPos, float radius, float time)
    {
        // Scales from the template's size kept at creation, so reuse doesn't compound; radius 3
        // gives six times that size.
        Node.LocalScale = mveScale * radius * 2;
        Node.Position = vStPos with { Y = Height };
        alivetime = time;
        SetTime = 0;
    }

    protected override void OnCreate() => mveScale = Node.LocalScale;

    protected override void OnTriggerContact(Volume other) { }

    protected override void UpdateWeapon() => UpdatesplashRange();

    private void UpdatesplashRange()
    {
        SetTime += GameTime.Delta;
        if (SetTime > alivetime)
        {
            Park();
        }
    }
}
