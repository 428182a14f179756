namespace Vornikade.Game.Battle;

/// <summary>The notice on a full gauge: its text dims, flares up once more and leaves only a shine behind.</summary>
public sealed class mana_fullgage : Component
{
    public required Node EffImg;
    public required Label ComentText;
    public Color FirstColor = Color.White;

    private Color newAlpa;

    /// <summary>The alpha at which the running fade ends.</summary>
    private float colorAlp;

    /// <summary>Alpha lost in a second.</summary>
    private float aspeed;
    private bool textfirst;

    public void FirstSet()
    {
        StartFade(downTo: 0.5f, speed: 0.2f);
        textfirst = true;
    }

    protected override void OnEnable() => FirstSet();

    protected override void OnFrame()
    {
        if (newAlpa.A > colorAlp)
        {
            ComentText.Color = newAlpa = newAlpa.WithAlpha(MathF.Max(0, newAlpa.A - GameTime.Delta * aspeed));
        }
        else if (textfirst)
        {
            textfirst = false;
            EffImg.SetActive(true);
            StartFade(downTo: 0, speed: 0.5f);
        }
    }

    private void StartFade(float downTo, float speed)
    {
        ComentText.Color = newAlpa = FirstColor;
        colorAlp = downTo;
        aspeed = speed;
    }
}
