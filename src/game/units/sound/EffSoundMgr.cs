namespace Vornikade.Game.Units;

/// <summary>Plays one-shot sounds by template name, unless the player has switched sounds off.</summary>
public sealed class EffSoundMgr : MonoSingletonBase<EffSoundMgr>
{
    private SoundPool Pool => field ??= new SoundPool(Node);

    /// <summary>Each name asked for, whether or not sounds are on, so that a unit that strikes in silence can be caught.</summary>
    public event Action<string>? Asked;

    public Node? GetAudio(string strAudioName)
    {
        Asked?.Invoke(strAudioName);
        return TqUser.Instance.isEffSoundOn ? Pool.Play(strAudioName) : null;
    }

    public Node? CreateAudio(string strAudioName) => Pool.Create(strAudioName);
}
