namespace Vornikade.Content;

/// <summary>Keeps a model's feet on the ground while the rules hold its unit above it.</summary>
internal sealed class StandsOnGround : Component
{
    protected override void OnLateFrame()
    {
        float drop = -Node.Parent!.Position.Y;
        if (Node.LocalPosition.Y != drop)
        {
            Node.At(0, drop);
        }
    }
}
