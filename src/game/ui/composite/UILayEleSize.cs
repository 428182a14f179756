/*
 * Init and SetSwitch only choose a target width, and UpdateLogic moves the layout towards it each
 * time it is called.
 */
namespace Vornikade.Game.Ui;

/// <summary>Eases a layout width to its big size on switch 1 and back on switch 0.</summary>
public sealed class UILayEleSize : UIComponent
{
    public required LayoutHint layoutElement;
    public float smallSize = 100f;
    public float bigSize = 200f;
    public float speed = 1f;

    private float m_target;

    public override void Init() => m_target = smallSize;

    public override void SetSwitch(int value) => m_target = value switch
    {
        0 => smallSize,
        1 => bigSize,
        _ => m_target,
    };

    public override void UpdateLogic()
    {
        var width = layoutElement.PreferredWidth;
        // Whole parts are compared, so easing stops at 100.9 for a target of 100.
        if ((int)width != (int)m_target)
        {
            // The share grows with the size gap: with the defaults, 0.005 s gives 0.5, so 100
            // becomes 150.
            layoutElement.PreferredWidth = Maths.Lerp(width, m_target, speed * GameTime.Delta * (bigSize - smallSize));
        }
    }
}
