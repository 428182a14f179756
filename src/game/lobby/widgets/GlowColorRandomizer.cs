namespace Vornikade.Game.Lobby;

/// <summary>Lights its object's glow in a new random colour whenever it is shown.</summary>
public sealed class GlowColorRandomizer : Component
{
    private const float LeastBrightness = 2;
    private const float MostBrightness = 4;

    private Picture? glowEffect;

    protected override void OnCreate() => glowEffect = Node.Get<Picture>();

    protected override void OnEnable()
    {
        // A picture can't outshine white, so the brightest glow is the colour itself.
        float brightness = Dice.Float(LeastBrightness, MostBrightness) / MostBrightness;
        float Channel() => Dice.Float(0, 1) * brightness;
        glowEffect?.Enabled = true;
        glowEffect?.Color = new Color(Channel(), Channel(), Channel());
    }

    protected override void OnDisable() => glowEffect?.Enabled = false;
}
