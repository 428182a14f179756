namespace Vornikade.Content;

/// <summary>How far each joint is from its rest. Poses add up and scale; joints that a figure lacks are ignored.</summary>
public sealed class Pose
{
    private readonly (string Joint, JointOffset Offset)[] offsets;

    private Pose(params (string, JointOffset)[] offsets) => this.offsets = offsets;

    public static Pose Rest { get; } = new();

    public JointOffset this[string joint]
    {
        get
        {
            JointOffset sum = default;
            foreach ((string name, JointOffset offset) in offsets)
            {
                sum += name == joint ? offset : default;
            }

            return sum;
        }
    }

    public static Pose operator +(Pose a, Pose b) => new([.. a.offsets, .. b.offsets]);

    public static Pose operator *(Pose pose, float share) => new([.. pose.offsets.Select(o => (o.Joint, o.Offset * share))]);

    /// <summary>In degrees. A positive pitch leans a body forwards and swings a hanging limb back.</summary>
    public static Pose Turn(string joint, float pitch = 0, float yaw = 0, float roll = 0) =>
        new((joint, new JointOffset(default, new Vector3(pitch, yaw, roll), default)));

    /// <summary>In hundredths of a unit, as figures are measured.</summary>
    public static Pose Move(string joint, float x = 0, float y = 0, float z = 0) =>
        new((joint, new JointOffset(new Vector3(x, y, z), default, default)));

    /// <summary>Larger all round by that share.</summary>
    public static Pose Swell(string joint, float share) => new((joint, new JointOffset(default, default, new Vector3(share))));

    /// <summary>Taller and thinner by that share; squashed when it is negative.</summary>
    public static Pose Stretch(string joint, float share) =>
        new((joint, new JointOffset(default, default, new Vector3(-share / 2, share, -share / 2))));

    /// <summary>Turns the right arm so, and the left as its mirror image.</summary>
    public static Pose BothArms(float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(Joint.ArmR, pitch, yaw, roll) + Turn(Joint.ArmL, pitch, -yaw, -roll);

    /// <summary>Raises both wings by so many degrees.</summary>
    public static Pose Wings(float lift, float sweep = 0) =>
        Turn(Joint.WingR, 0, sweep, lift) + Turn(Joint.WingL, 0, -sweep, -lift);

    /// <summary>Swings the right leg back and the left forwards.</summary>
    public static Pose Step(float degrees) => Turn(Joint.LegR, degrees) + Turn(Joint.LegL, -degrees);

    /// <summary>Goes once from 0 over 1 and -1 back to 0 as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>The pose at a time on an eased way through timed poses.</summary>
    public static Pose Through(float time, params IReadOnlyList<(float Time, Pose Pose)> keys)
    {
        for (int i = 1; i < keys.Count; i++)
        {
            if (time < keys[i].Time)
            {
                float t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                float eased = t * t * (3 - 2 * t);
                return keys[i - 1].Pose * (1 - eased) + keys[i].Pose * eased;
            }
        }

        return keys[^1].Pose;
    }
}

/// <summary>One joint's distance from rest; its scale is 1 plus the growth.</summary>
public readonly record struct JointOffset(Vector3 Shift, Vector3 Angles, Vector3 Growth)
{
    public static JointOffset operator +(JointOffset a, JointOffset b) =>
        new(a.Shift + b.Shift, a.Angles + b.Angles, a.Growth + b.Growth);

    public static JointOffset operator *(JointOffset a, float share) => new(a.Shift * share, a.Angles * share, a.Growth * share);
}
