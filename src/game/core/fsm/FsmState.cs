/*
 * Holds the key a state is filed under and empty hooks that the machine calls: End on the old
 * state, then Enter and Update on the new one within the same step.
 */
namespace Vornikade.Game.Core;

/// <summary>One state of a <see cref="FsmClass{TFsm_Type}"/>.</summary>
public abstract class FsmState<TFsm_Type>(TFsm_Type stateType) where TFsm_Type : struct, Enum
{
    public TFsm_Type getsateType { get; } = stateType;

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void FixedUpdate() { }

    public virtual void End() { }

    public virtual void DrawGizmo() { }
}
