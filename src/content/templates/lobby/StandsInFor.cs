namespace Vornikade.Content;

/// <summary>Shows its own label only while another one is blank.</summary>
public sealed class StandsInFor : Component
{
    public required Label Other { get; init; }

    protected override void OnLateFrame() => Node.Require<Label>().Enabled = Other.Text == "";
}
