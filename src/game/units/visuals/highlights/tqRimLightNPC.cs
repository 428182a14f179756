namespace Vornikade.Game.Units;

/// <summary>The white flash of an actor that is hit. Further hits don't lengthen it.</summary>
public sealed class tqRimLightNPC : ShaderSwap
{
    private const float FlashSeconds = 0.2f;

    private float timeCount;

    public void IsEnable(bool isenalbe)
    {
        Enabled = isenalbe;
        Swap(isenalbe ? Shader.RimLight : null);
    }

    protected override void OnFrame()
    {
        timeCount += GameTime.Delta;
        if (timeCount >= FlashSeconds)
        {
            timeCount = 0;
            IsEnable(false);
        }
    }
}
