namespace Vornikade.Game.Units;

/// <summary>The red outline of an enemy that a held spell would hit.</summary>
public sealed class tqOutlineobj : ShaderSwap
{
    private bool shown;

    public void IsEnable(bool isenalbe_)
    {
        // The guides switch everyone outside the area off each frame, which must not cut their hit flashes short.
        if (isenalbe_ || shown)
        {
            Enabled = shown = isenalbe_;
            Swap(isenalbe_ ? Shader.Outlined : null);
        }
    }

    protected override void Dress(Material material, bool swapped)
    {
        material.SetColor(Material.OutlineColor, swapped ? new Color(1, 0, 0) : Color.Black);
        material.SetFloat("_Outline", swapped ? 0.1f : 0.002f);
    }
}
