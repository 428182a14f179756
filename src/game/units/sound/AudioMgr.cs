namespace Vornikade.Game.Units;

/// <summary>Plays the scene's music: the lobby's tune in the lobby, the battle's everywhere else.</summary>
public sealed class AudioMgr : MonoSingletonBase<AudioMgr>
{
    public SoundSource? mainBgm;
    public Sound? Lobybgm;
    public Sound? Battlebgm;

    private SoundPool Pool => field ??= new SoundPool(Node);

    public void StartBGM()
    {
        mainBgm?.Sound = Scene.Name == "LobyScene" ? Lobybgm : Battlebgm;
        mainBgm?.Play();
    }

    public void StopBGM() => mainBgm?.Stop();

    /// <summary>Plays a one-shot sound whatever the sound option says.</summary>
    public Node? GetAudio(string strAudioName) => Pool.Play(strAudioName);

    public Node? CreateAudio(string strAudioName) => Pool.Create(strAudioName);

    protected override void OnStart()
    {
        TqUser.Instance.LoadOptionData();
        if (TqUser.Instance.isBGMOn)
        {
            StartBGM();
        }
    }
}
