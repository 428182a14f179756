using System.Collections.Concurrent;

namespace Vornikade.Content;

// How a figure moves. Motions are functions from time to pose, sampled into clips.
public abstract partial class Figure
{
    private const float KeysPerSecond = 30;
    private const float LeapHeightShare = 1.1f;

    private readonly List<(float Rate, Func<float, Pose> Cycle)> habits = [];
    private readonly ConcurrentDictionary<(Motion, float, string), Clip> clips = [];

    /// <summary>The seconds that one cycle of its walk should take.</summary>
    public float Stride { get; protected init; } = 0.65f;

    public Blow Attack { get; protected init; } = Blow.Chop;

    protected Blow? Cast { get; init; }

    protected Func<float, Pose> Idle { get; init; } = Gaits.Breathe;

    protected Func<float, Pose> Walk { get; init; } = Gaits.March;

    protected Func<float, Pose>? Charge { get; init; }

    /// <summary>A motion without events, fitted to a length and to the seconds at which its blows fall.</summary>
    public Clip Clip(Motion motion, float length, params float[] strikes) =>
        clips.GetOrAdd((motion, length, string.Join(' ', strikes)), _ => Record(motion, length, strikes));

    /// <summary>Something it does whatever else it is doing, about so many times a second.</summary>
    protected void Always(float rate, Func<float, Pose> cycle) => habits.Add((rate, cycle));

    private Clip Record(Motion motion, float length, float[] strikes)
    {
        int steps = (int)MathF.Ceiling(length * KeysPerSecond);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(i => length * i / steps).Union(strikes).Order()];
        Pose[] poses = [.. times.Select(time => PoseAt(motion, time, length, strikes) + Habits(time, length))];

        IEnumerable<Track> Tracks(string joint)
        {
            JointOffset[] offsets = [.. poses.Select(pose => pose[joint])];
            Track Keyed(Channel channel, Func<JointOffset, Vector3> value) =>
                new(joint, channel, [.. times.Select((time, i) => new Keyframe(time, value(offsets[i]), Ease.Linear))]);
            Track[] all =
            [
                Keyed(Channel.Move, offset => offset.Shift * Measure),
                Keyed(Channel.Turn, offset => offset.Angles),
                Keyed(Channel.Scale, offset => Vector3.One + offset.Growth),
            ];
            return all.Where(LeavesRest);
        }

        return new Clip(motion.ToString(), length, Loops: motion is Motion.Idle or Motion.Walk or Motion.Charge or Motion.Dash)
        {
            Tracks = [.. parts.SelectMany(part => Tracks(part.Name))],
        };
    }

    private static bool LeavesRest(Track track) =>
        track.Keys.Any(key => key.Value != (track.Channel == Channel.Scale ? Vector3.One : Vector3.Zero));

    private Pose PoseAt(Motion motion, float time, float length, float[] strikes)
    {
        float phase = time / length;
        float[] blows = strikes.Length > 0 ? strikes : [motion == Motion.Leap ? length : length / 2];
        return motion switch
        {
            Motion.Idle => Idle(phase),
            Motion.Walk => Walk(phase),
            Motion.Charge => (Charge ?? Walk)(phase),
            Motion.Dash => Stunts.Dash + Pose.Turn(Joint.Cape, 10 * Pose.Wave(phase)),
            Motion.Attack => Attack.At(time, length, blows),
            Motion.Cast => (Cast ?? Attack).At(time, length, blows),
            Motion.Drop => Stunts.Drop(time, length, blows[0]),
            Motion.Leap => Stunts.Leap(time, length, blows.Length > 1 ? blows[0] : 0, blows[^1], LeapHeight(blows.Length)),
            Motion.Rise => Pose.Through(time, Stunts.Rise(length, Height / Measure)),
            Motion.WindUp => Pose.Through(time, Stunts.WindUp(length)),
            _ => Pose.Through(time, Stunts.Open(length)),
        };
    }

    // A leap without a take-off of its own is carried through the air by the game.
    private float LeapHeight(int strikes) => strikes > 1 ? Height * LeapHeightShare / Measure : 0;

    // Each habit runs a whole number of times in a clip, so that loops have no seam.
    private Pose Habits(float time, float length) => habits.Aggregate(
        Pose.Rest, (sum, habit) => sum + habit.Cycle(MathF.Max(1, MathF.Round(habit.Rate * length)) * time / length));
}
