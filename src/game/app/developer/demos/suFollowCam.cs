/*
 * OnFrame picks one of three behaviours from the target's Move_Type and the remembered mpreType. A
 * dash leaves the position alone and is remembered, the idle time after it calls SpringTowards,
 * and otherwise the camera is placed afresh behind the target. It turns to face the target last in
 * each case, after its position is settled.
 */
namespace Vornikade.Game.App;

/// <summary>Follows a test mover from behind; it stays put during a dash and springs after it.</summary>
public sealed class suFollowCam : Component
{
    private const float SpringRate = 4;

    public required moveObj mtarget;
    public float mfdist = 10;
    public float mfheight = 5;
    public float mfsmoothRotate = 5;

    /// <summary>
    /// Holds eMove_Dash from a dash until SpringTowards has closed the distance, so that the end of
    /// a dash differs from ordinary standing still.
    /// </summary>
    private eMove_Type mpreType;

    protected override void OnFrame()
    {
        Vector3 target = mtarget.Node.Position;
        if (mtarget.Move_Type == eMove_Type.eMove_Dash)
        {
            mpreType = eMove_Type.eMove_Dash;
        }
        else if (mtarget.Move_Type == eMove_Type.eMove_None && mpreType == eMove_Type.eMove_Dash)
        {
            SpringTowards(target);
        }
        else
        {
            Quaternion yaw = Maths.Slerp(YawOf(Node), YawOf(mtarget.Node), mfsmoothRotate * GameTime.Delta);
            Node.Position = target + yaw.Rotate(new Vector3(0, mfheight, -mfdist));
        }

        Node.LookAt(target);
    }

    private static Quaternion YawOf(Node node) => Maths.LookAlong(node.Forward.Flat());

    private void SpringTowards(Vector3 target)
    {
        // Serves as a length in the check and as a fraction in the Lerp. At 60 frames a second it
        // is about 0.067, so the spring ends below a distance of about 10.067 and covers 6.7% of
        // the gap per frame.
        float step = GameTime.Delta * SpringRate;
        if (Vector3.Distance(target, Node.Position) - step < mfdist)
        {
            mpreType = eMove_Type.eMove_None;
        }

        Node.Position = Maths.Lerp(Node.Position, target, step);
    }
}
