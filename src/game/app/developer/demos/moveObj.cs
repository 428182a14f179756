/*
 * MoveDest and Dash each set a destination and a Move_Type, and OnFrame then moves the node a
 * share of the remaining way each frame until it is within Arrival. Move_Type then returns to
 * eMove_None, which makes OnFrame idle until the next order. suFollowCam reads Move_Type to choose
 * how its camera behaves.
 */
namespace Vornikade.Game.App;

public enum eMove_Type
{
    eMove_None,
    eMove_Normal,
    eMove_Dash,
}

/// <summary>A test mover that glides to a point, or dashes ahead.</summary>
public sealed class moveObj : Component
{
    private const float TurnRate = 5;
    /// <summary>
    /// Each frame covers only a fraction of the gap, so the move needs a distance at which it
    /// counts as done. A dash of 15 at speed 4 and 60 frames a second gets there in about 88
    /// frames, or 1.5 seconds.
    /// </summary>
    private const float Arrival = 0.035f;
    private const float DashLength = 15;
    private const float DashSpeed = 4;

    public Vector3 vDestPos = new(7, 1.5f, 1);
    public float mfSpeed = 1.5f;

    /// <summary>
    /// The rotation OnFrame turns towards. Only MoveDest sets it.
    /// </summary>
    private Quaternion mquat = Quaternion.Identity;

    public eMove_Type Move_Type { get; private set; }

    public void SetPos(Vector3 position) => Node.Position = position;

    public void MoveDest(Vector3 point)
    {
        (vDestPos, Move_Type) = (point, eMove_Type.eMove_Normal);
        mquat = Maths.LookAlong(point - Node.Position);
    }

    public void Dash()
    {
        Log.Info("Dash");
        (vDestPos, Move_Type, mfSpeed) = (Node.Position + Node.Forward * DashLength, eMove_Type.eMove_Dash, DashSpeed);

        (Vector3 lift, Color yellow) = (Vector3.UnitY * 1.5f, new Color(1, 1, 0));
        var line = new LineRenderer { Points = [Node.Position + lift, vDestPos + lift], StartColor = yellow, EndColor = yellow };
        Scene.Spawn(new Node("DashLine").With(line)).Destroy(afterSeconds: 5);
    }

    protected override void OnFrame()
    {
        if (Move_Type == eMove_Type.eMove_None)
        {
            return;
        }

        Node.Rotation = Maths.Slerp(Node.Rotation, mquat, GameTime.Delta * TurnRate);
        Node.Position = Maths.Lerp(Node.Position, vDestPos, GameTime.Delta * mfSpeed);
        if (Vector3.Distance(Node.Position, vDestPos) <= Arrival)
        {
            Move_Type = eMove_Type.eMove_None;
        }
    }
}
