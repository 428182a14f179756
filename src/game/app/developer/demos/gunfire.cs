/*
 * Takes an idle bullet from bulletmgr and launches it from mtr_firenode, or logs "reload" when
 * there is none.
 */
namespace Vornikade.Game.App;

/// <summary>Fires a test bullet when Space is released.</summary>
public sealed class gunfire : Component
{
    public required Node mtr_firenode;

    private Node? mgobulletRes;

    /// <summary>
    /// This built copy is never fired; only its rotation is used, to turn each shot relative to the
    /// firing node.
    /// </summary>
    protected override void OnStart() => mgobulletRes = ResUtil.Load<Template>("prepabs/bullet")?.Build();

    protected override void OnFrame()
    {
        if (!World.Current.Input.KeyReleased(Key.Space))
        {
            return;
        }

        if (bulletmgr.Instance.FireObj()?.Get<bullet>() is { } shot)
        {
            shot.fired(mtr_firenode.Position, mtr_firenode.Rotation * (mgobulletRes?.Rotation ?? Quaternion.Identity));
        }
        else
        {
            Log.Info("reload");
        }
    }
}
