namespace Vornikade.Game.App;

/// <summary>Chains a cube's two clips through their events.</summary>
public sealed class cubeAni : Component
{
    public void StopScaile() => Node.Require<Animator>().Play("boxani_y");

    public void StopAni() => Node.Require<Animator>().Stop();

    protected override void OnStart() => Node.Require<Animator>().Play("boxani_s");
}
