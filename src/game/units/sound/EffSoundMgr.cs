namespace Vornikade.Game.Units;

/// <summary>Plays one-shot sounds by template name, unless the player has switched sounds off.</summary>
public sealed class EffSoundMgr : MonoSingletonBase<EffSoundMgr>
{
    private SoundPool Pool => field ??= new SoundPool(Node);

    public Node? GetAudio(string strAudioName) => TqUser.Instance.isEffSoundOn ? Pool.Play(strAudioName) : null;

    public Node? CreateAudio(string strAudioName) => Pool.Create(strAudioName);
}
