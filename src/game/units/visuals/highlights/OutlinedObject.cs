/*
 * Switches a mask texture and a threshold on the materials of all renderers below it. ApplyEffect
 * holds whether an outline is wanted, currentMode whether it shows now; a blinking outline differs
 * between the two. Callers and the pointer change only the wish, and OnFrame carries it into the
 * materials through Light and ShowMask.
 */
namespace Vornikade.Game.Units;

/// <summary>Gives everything under it a coloured outline, steady or blinking.</summary>
public sealed class OutlinedObject : Component, IHoverable
{
    private static readonly Texture maskNone = Texture.Solid(Color.Clear);

    public OutlineMode outlineMode = OutlineMode.UserCall;
    public bool flashing;

    /// <summary>Blinks a second.</summary>
    public float flashSpeed = 1;

    private List<Material> materials = [];
    private Texture maskTexture = Texture.Solid(new Color(1, 0, 0));
    private bool ApplyEffect;
    private float timeBlink;

    public Color outlineColor
    {
        get => maskTexture.Fill;
        set
        {
            // Alpha is forced to 1, so outlineColor reads back opaque whatever was set.
            maskTexture = Texture.Solid(value.WithAlpha(1));
            ShowMask();
        }
    }

    public float threshold
    {
        get;
        set
        {
            field = value;
            ShowMask();
        }
    } = 1;

    /// <summary>The outline shows just now.</summary>
    public bool currentMode { get; private set; }

    public void InitValues(bool isfx, bool isflash)
    {
        flashing = isflash;
        ApplyEffect = isfx;
        // Only ever switches the component on; a false isfx leaves it running, so the next frame
        // can clear the outline.
        Enabled |= isfx;
    }

    public void UserCall(bool isOn) => ApplyEffect = isOn;

    public void LightOn() => Light(true);

    public void LightOff() => Light(false);

    /// <summary>
    /// Outside MouseOver mode both pointer handlers leave ApplyEffect as it was.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => ApplyEffect |= outlineMode == OutlineMode.MouseOver;

    public void OnPointerExit(PointerEvent pointer) => ApplyEffect &= outlineMode != OutlineMode.MouseOver;

    /// <summary>
    /// Gathered once, so renderers added below later get no outline.
    /// </summary>
    protected override void OnCreate() => materials = Node.GetAllInChildren<Renderer>().ConvertAll(renderer => renderer.Material);

    protected override void OnEnable() => Light(ApplyEffect);

    protected override void OnDisable() => LightOff();

    protected override void OnFrame()
    {
        if (!flashing || !ApplyEffect)
        {
            Light(ApplyEffect);
        }
        else if (GameTime.Elapsed - timeBlink > 1 / (flashSpeed * 2))
        {
            // Toggling takes two steps a blink: at flashSpeed 1 the outline changes after just
            // over 0.5 seconds, at 2 after 0.25.
            timeBlink = GameTime.Elapsed;
            Light(!currentMode);
        }
    }

    private void Light(bool on)
    {
        // Skips the material writes unless the state changes, as this runs on most frames.
        if (currentMode != on)
        {
            currentMode = on;
            ShowMask();
        }
    }

    private void ShowMask()
    {
        foreach (Material material in materials)
        {
            material.SetTexture(Material.OutlineMask, currentMode ? maskTexture : maskNone);
            material.SetFloat("_Threshold", threshold);
        }
    }
}

public enum OutlineMode
{
    MouseOver,
    UserCall,
    AllwaysOn,
}
