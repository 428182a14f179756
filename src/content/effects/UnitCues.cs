namespace Vornikade.Content;

/// <summary>Shows what happens to its unit: dust when it is set down, and a coat of frost while it is frozen.</summary>
internal sealed class UnitCues : Component
{
    public const string Landing = "prepabs/Effects/Landing";

    private static readonly Color Chill = Color.Hex(0x8CA0A8);
    private static readonly Color Rime = Color.Hex(0x2C5A80);

    private bool hasLanded;
    private bool isFrosted;

    public required NpcBase Actor { get; init; }
    public required Node Model { get; init; }

    /// <summary>The size of the dust; 0 for a flyer.</summary>
    public required float DustSize { get; init; }

    protected override void OnLateFrame()
    {
        if (!hasLanded && Actor.State != eNPC_State.eState_Before_Spawn)
        {
            hasLanded = true;
            if (DustSize > 0)
            {
                EffectMgr.Instance.Play(Landing, Node.Position.Flat(), DustSize);
            }
        }

        if (isFrosted != Actor.IsFrozen)
        {
            isFrosted = Actor.IsFrozen;
            Coat(Model);
        }
    }

    private void Coat(Node part)
    {
        if (part.Get<MeshRenderer>()?.Material is { } material)
        {
            material.SetColor(Material.TintColor, isFrosted ? Chill : Color.White);
            material.SetColor(Material.EmissionColor, isFrosted ? Rime : Color.Clear);
        }

        foreach (Node child in part.Children)
        {
            Coat(child);
        }
    }
}
