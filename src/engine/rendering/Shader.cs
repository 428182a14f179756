namespace Vornikade.Engine;

/// <summary>How a material is drawn. The first three are solid, shaded in two tones and outlined.</summary>
public enum Shader
{
    Toon,

    /// <summary>Toon, marked by a thick outline in <see cref="Material.OutlineColor"/>.</summary>
    Outlined,

    /// <summary>Toon, flashing white from the rim inwards.</summary>
    RimLight,

    /// <summary>Solid and textured, with neither shade nor outline.</summary>
    Unlit,

    /// <summary>Unlit, two-sided, and blended by its alpha.</summary>
    Transparent,

    /// <summary>Unlit, two-sided, and adding its light to what lies behind.</summary>
    Additive,

    /// <summary>Glassy: clear where it faces the eye, and cut away from the top by <see cref="Material.Cut"/>.</summary>
    Bubble,
}
