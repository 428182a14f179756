namespace Vornikade.Game.Units;

/// <summary>Plays pooled visual effects by resource path. A path without an effect is logged and answers none.</summary>
public sealed class EffectMgr : MonoSingletonBase<EffectMgr>
{
    public const string HitEffect = "prepabs/Effects/Hitted_fx";

    private const float PausedLift = 0.01f;

    private PoolObjectGroup<Effect> m_effectGroup => field ??= new PoolObjectGroup<Effect>(Node);

    public void PlayHit(Vector3 position) => Play(HitEffect, position);

    /// <summary>Plays an effect once, unturned.</summary>
    public Effect? Play(string _path, Vector3 _pos, float _size = 1) =>
        Play(_path, _pos, Quaternion.Identity, _size, _loop: false);

    public Effect? Play(string _path, Vector3 _pos, Quaternion _rot, float _size, bool _loop)
    {
        Effect? effect = m_effectGroup.Get(_path);
        effect?.Play(_pos, _rot, _size, _loop);
        effect?.UpdateLogic();
        return effect;
    }

    /// <summary>Plays an effect that follows an object, and closes when that is hidden or gone.</summary>
    public Effect? Play(string _path, Node _parent, float _size, bool _loop)
    {
        Effect? effect = m_effectGroup.Get(_path);
        effect?.Play(_parent, _size, _loop);
        effect?.UpdateLogic();
        return effect;
    }

    public Effect? InitEffectOffsetY(string _path, Vector3 _pos, Quaternion _rot, float _size, float fYoffset, bool _loop) =>
        Play(_path, _pos + Vector3.UnitY * fYoffset, _rot, _size, _loop);

    /// <summary>Places an effect with its particles paused.</summary>
    public Effect? InitEffect(string _path, Vector3 _pos, Quaternion _rot, float _size, bool _loop)
    {
        Effect? effect = InitEffectOffsetY(_path, _pos, _rot, _size, PausedLift, _loop);
        PauseEffect(effect);
        return effect;
    }

    public void PauseEffect(Effect? effect) =>
        effect?.Node.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Pause());

    public void RePlayEffect(Effect? effect) =>
        effect?.Node.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());

    /// <summary>Destroys every effect, running or parked.</summary>
    public void Clear() => m_effectGroup.Clear();

    /// <summary>Closes the finished effects and takes them back.</summary>
    public void UpdateLogic() => m_effectGroup.UpdateLogic();

    // A paused poison cloud must last as long as its paused spell.
    protected override void OnCreate() => SceneRoot.Adopt(Node);

    protected override void OnFrame() => UpdateLogic();
}
