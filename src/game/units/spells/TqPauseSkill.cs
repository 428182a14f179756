namespace Vornikade.Game.Units;

/// <summary>Freezes one side's actors. There is one clock for the side, so all are released together.</summary>
public sealed class TqPauseSkill : Component
{
    private const float ShortestFreeze = 1;

    private readonly List<NpcBase> pausingComponents = [];
    private float mfDurationTime = ShortestFreeze;
    private float mfTime;

    /// <summary>The side whose actors it freezes: true for the player's.</summary>
    public bool isMyTeam { get; set; } = true;

    public void InitTeam(bool isMyTeam)
    {
        this.isMyTeam = isMyTeam;
        Enabled = false;
        SceneRoot.Adopt(Node);
    }

    /// <summary>
    /// An order during a freeze joins it, and lengthens it only up to its own duration from that freeze's start.
    /// </summary>
    public void PauseNpc(List<string> ListStr, float fDurationTime)
    {
        PauseTQ(MathF.Max(mfDurationTime, fDurationTime));
        foreach (string name in ListStr)
        {
            if (NpCEntityMgr.Instance.GetNpc_Enabled(name, isMyTeam) is { } actor)
            {
                actor.Freeze(true);
                pausingComponents.Add(actor);
            }
        }
    }

    public void PauseTQ(float fDurationTime)
    {
        Enabled = true;
        mfDurationTime = fDurationTime;
    }

    public void Resum()
    {
        foreach (NpcBase actor in pausingComponents)
        {
            actor.IfAlive()?.Freeze(false);
        }

        pausingComponents.Clear();
        mfTime = 0;
        mfDurationTime = ShortestFreeze;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        mfTime += GameTime.Delta;
        if (mfTime >= mfDurationTime)
        {
            Resum();
        }
    }
}
