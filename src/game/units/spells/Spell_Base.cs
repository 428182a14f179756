namespace Vornikade.Game.Units;

/// <summary>What every spell knows: its caster, power, area, clock and own effect.</summary>
public abstract class Spell_Base : Component
{
    private const float EffectLift = 0.01f;

    /// <summary>Seconds from the cast to the first ability.</summary>
    public float mfDelayTime = 1;

    /// <summary>Seconds from the end to the spell's removal.</summary>
    public float mfStopinvokeTime = 1;

    /// <summary>The effect to play in place of the one named after the card's template.</summary>
    public string mstrFxName = "";

    protected int mnAttackPower = 1;

    /// <summary>The caster's side: true for the player.</summary>
    protected bool checkTeam;

    protected Vector3 vCheckStPos;
    protected Vector3 vCheckEndPos;
    protected float range;
    protected bool isActive;
    protected float moveTime;

    /// <summary>Seconds between two ticks.</summary>
    protected float speedOnce;

    private Effect? playedEffect;
    private int playedAs;

    public actorsData GetActorsData { get; private set; } = null!;

    protected SpownTypeData? Row { get; private set; }

    /// <summary>The spell's effect, until it closes: after that the pool may lend it to another cast.</summary>
    protected Effect? mFx => playedEffect.IsAlive() && playedEffect.Plays == playedAs ? playedEffect : null;

    public virtual void Fire_(int nPower, Vector3 vStPos, Vector3 vEndPos, actorsData actorData, bool isMyteam) =>
        Record(nPower, vStPos, vEndPos, actorData, isMyteam);

    /// <summary>Shows the effect at once, and does nothing else.</summary>
    public virtual void Fire_Immediately(int nPower, Vector3 vStPos, Vector3 vEndPos, actorsData actorData, bool isMyteam)
    {
        Record(nPower, vStPos, vEndPos, actorData, isMyteam);
        if (Row is not null)
        {
            PlayEffect();
        }
    }

    /// <summary>Advances the clock, at every call; true once the delay is over.</summary>
    public virtual bool CanMove() => isActive && (moveTime += GameTime.Delta) >= mfDelayTime;

    public virtual void EndTween()
    {
        isActive = false;
        After(mfStopinvokeTime, StopEffect);
    }

    public void StopEffect()
    {
        mFx?.Node.SetActive(false);
        SpellEntiretyMgr.Instance.DeleteSpell(this, checkTeam);
    }

    protected virtual void PlayEffect()
    {
        string path = "prepabs/Spell/" + (mstrFxName.Length >= 2 ? mstrFxName : "fx_" + GetActorsData.Prefab);
        playedEffect = EffectMgr.Instance.InitEffectOffsetY(path, vCheckEndPos, Quaternion.Identity, 1, EffectLift, _loop: false);
        playedAs = playedEffect?.Plays ?? 0;
    }

    private void Record(int power, Vector3 start, Vector3 end, actorsData card, bool isMyTeam)
    {
        GetActorsData = card;
        moveTime = 0;
        checkTeam = isMyTeam;
        vCheckStPos = start;
        vCheckEndPos = end;
        mnAttackPower = power;
        Row = SpellDataMgr.Instance.GetSpownTypeData(card.Namekey);
        if (Row is null)
        {
            Log.Error($"have not - SpownTypeData :{card.Namekey}");
            return;
        }

        range = Row.Range;
        speedOnce = Row.Speedonce;
    }
}
