namespace Vornikade.Game.Core;

/// <summary>A state machine keyed by an enum, which switches only at the start of its per-frame step.</summary>
public sealed class FsmClass<TFsm_Type> where TFsm_Type : struct, Enum
{
    private readonly Dictionary<TFsm_Type, FsmState<TFsm_Type>> mfsmStateList = [];

    public FsmState<TFsm_Type>? getCurstate { get; private set; }
    public FsmState<TFsm_Type>? getNextstate { get; private set; }
    public TFsm_Type getcurStateType => getCurstate?.getsateType ?? default;
    public TFsm_Type getNextStateType => getNextstate?.getsateType ?? default;

    public bool HasState(TFsm_Type key) => mfsmStateList.ContainsKey(key);

    public void Clear()
    {
        mfsmStateList.Clear();
        getCurstate = null;
        getNextstate = null;
    }

    public void AddFsm(FsmState<TFsm_Type> state)
    {
        if (!mfsmStateList.TryAdd(state.getsateType, state))
        {
            Log.Error($"FsmClass::AddFsm  exist state key {state.getsateType}");
        }
    }

    /// <summary>Requests a switch; of several requests before the next step the last one holds.</summary>
    public void SetState(TFsm_Type key)
    {
        if (mfsmStateList.TryGetValue(key, out var state))
        {
            getNextstate = state;
        }
        else
        {
            Log.Error($"FsmClass::SetState  unknown state key {key}");
        }
    }

    public void Update()
    {
        if (getNextstate != null)
        {
            // End may redirect the switch; a request made by Enter waits for the next step.
            getCurstate?.End();
            getCurstate = getNextstate;
            getNextstate = null;
            getCurstate?.Enter();
        }

        getCurstate?.Update();
    }

    public void FixedUpdate() => getCurstate?.FixedUpdate();

    public void DrawGizmos() => getCurstate?.DrawGizmo();
}
