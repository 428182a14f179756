namespace Vornikade.Game.Units;

/// <summary>Switches a pooled sound object off once its sound is over.</summary>
public sealed class AudioTimer : Component
{
    /// <summary>A new object stays on at least this long, in seconds.</summary>
    private const float FirstLife = 1;

    private float mtime;

    /// <summary>The name of the template that it was made from.</summary>
    public string AudioType { get; set; } = "";

    private SoundSource sound => field ??= Node.Require<SoundSource>();

    /// <summary>Flips the object's switch; the sound starts whenever it comes on.</summary>
    public void SetActive() => Node.SetActive(!Node.ActiveSelf);

    protected override void OnFrame()
    {
        mtime += GameTime.Delta;
        if (mtime >= FirstLife && !sound.IsPlaying)
        {
            SetActive();
        }
    }
}
