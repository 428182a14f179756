/*
 * Brightens the picture from half to full opacity, fades it back and then deactivates the node.
 * SummonEffValue sets the length and restarts the flash but doesn't activate the node.
 */
namespace Vornikade.Game.Battle;

/// <summary>Flashes a stretch of the gauge as long as the mana just spent.</summary>
public sealed class SummonManaEff : Component
{
    private const float RestingAlpha = 0.5f;
    private const float AlphaPerSecond = 3.5f;

    public required Picture EffectImage;

    private Color FirstColor;
    private bool AlpaPlus = true;

    public void SummonEffValue(float Fill, float MaxManaCnt)
    {
        // Spending 3 of 10 fills 0.3 of the picture.
        EffectImage.FillAmount = Fill / MaxManaCnt;
        EffectImage.Color = FirstColor = Color.White.WithAlpha(RestingAlpha);
        AlpaPlus = true;
    }

    protected override void OnFrame()
    {
        // Once alpha has passed 1 this stays false, so the fade can't turn back into a rise.
        AlpaPlus &= FirstColor.A <= 1;
        if (!AlpaPlus && FirstColor.A < RestingAlpha)
        {
            Node.SetActive(false);
            return;
        }

        FirstColor = FirstColor.WithAlpha(FirstColor.A + GameTime.Delta * (AlpaPlus ? AlphaPerSecond : -AlphaPerSecond));
        // FirstColor may run past 1, which is what ends the rise, so only the drawn colour is
        // clamped.
        EffectImage.Color = FirstColor.WithAlpha(Maths.Clamp01(FirstColor.A));
    }
}
