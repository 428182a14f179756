/*
 * Writes a scaled emission colour to the first renderer's material each frame, restarting from the
 * dimmest when enabled.
 */
namespace Vornikade.Game.Units;

/// <summary>Makes the first surface under it glow brighter and dimmer.</summary>
public sealed class EmissionPulse : Component
{
    /// <summary>Seconds from dimmest to brightest.</summary>
    public float _pulsingTime = 1;

    public Color _color;
    public float _brightnessMin = 1;
    public float _brightnessMax = 2;

    private Material? _material;
    private float elapsed;

    protected override void OnEnable()
    {
        _material = Node.GetInChildren<Renderer>()?.Material;
        elapsed = 0;
    }

    protected override void OnFrame()
    {
        // A triangle wave: with the defaults, brightness is 1 at 0 seconds, 1.5 at 0.5, 2 at 1 and
        // 1 again at 2.
        float brightness = Maths.Lerp(_brightnessMax, _brightnessMin, MathF.Abs(elapsed / _pulsingTime % 2 - 1));
        _material?.SetColor(Material.EmissionColor, _color * new Color(brightness, brightness, brightness));
        elapsed += GameTime.Delta;
    }
}
