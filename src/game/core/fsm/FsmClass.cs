using System.Runtime.CompilerServices;

namespace Vornikade.Game.Core;

/// <summary>A state machine keyed by an enum, which switches only at the start of its per-frame step.</summary>
public sealed class FsmClass<TFsm_Type> where TFsm_Type : struct, Enum
{
    private static readonly int KeyCount = Enum.GetValues<TFsm_Type>().Max(IndexOf) + 1;

    private readonly FsmState<TFsm_Type>?[] mfsmStateList = new FsmState<TFsm_Type>?[KeyCount];

    public FsmState<TFsm_Type>? getCurstate { get; private set; }
    public FsmState<TFsm_Type>? getNextstate { get; private set; }
    public TFsm_Type getcurStateType => getCurstate is null ? default : getCurstate.getsateType;
    public TFsm_Type getNextStateType => getNextstate?.getsateType ?? default;

    public bool HasState(TFsm_Type key) => mfsmStateList[IndexOf(key)] is not null;

    public void Clear()
    {
        Array.Clear(mfsmStateList);
        getCurstate = null;
        getNextstate = null;
    }

    public void AddFsm(FsmState<TFsm_Type> state)
    {
        if (HasState(state.getsateType))
        {
            Log.Error($"FsmClass::AddFsm  exist state key {state.getsateType}");
            return;
        }

        mfsmStateList[IndexOf(state.getsateType)] = state;
    }

    /// <summary>Requests a switch; of several requests before the next step the last one holds.</summary>
    public void SetState(TFsm_Type key)
    {
        if (mfsmStateList[IndexOf(key)] is { } state)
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

    private static int IndexOf(TFsm_Type key) => Unsafe.BitCast<TFsm_Type, int>(key);
}
