namespace Vornikade.Game.App;

/// <summary>The demo character, of which there are two variants.</summary>
public sealed class DemoCharacter : Component
{
    public int MaterialIndex { get; set; }
}

/// <summary>The clip events of the demo character; each array holds one entry a variant.</summary>
public sealed class animEvent : Component
{
    public required Template[] Explosion;
    public required Node[] DieAnim;
    public required Node Istancer;
    public required Node FireElemental;

    private int Variant => Node.GetInParents<DemoCharacter>() is { MaterialIndex: not 0 } ? 1 : 0;

    public void ExplosionEvent() => Explosion[Variant].Instantiate(Istancer.Position, Quaternion.Identity).SetActive(true);

    public void DieEvent()
    {
        DieAnim[Variant].SetActive(true);
        FireElemental.SetActive(false);
    }
}
