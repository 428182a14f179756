using System.Collections.Immutable;

namespace Vornikade.Engine;

/// <summary>
/// A call that a clip makes at a time, on each component of the animator's node that is a <paramref name="Receiver"/>.
/// </summary>
public sealed record ClipEvent(float Time, Type Receiver, Action<Component> Call);

/// <summary>
/// Keyframed motion with events; times are seconds. It never changes, so one clip serves any number of animators:
/// <c>new Clip("swing", 0.8f).Turn("Arm", (0, 0, 0, 0), (0.3f, -90, 0, 0), (0.8f, 0, 0, 0))
/// .Raise&lt;Knight&gt;(0.4f, k => k.Strike())</c>.
/// </summary>
public sealed record Clip(string Name, float Length, bool Loops = false)
{
    public ImmutableArray<Track> Tracks { get; init; } = [];

    /// <summary>In time order.</summary>
    public ImmutableArray<ClipEvent> Events { get; private init; } = [];

    /// <summary>Offsets from the rest position.</summary>
    public Clip Move(string node, params Keyframe[] keys) => With(new Track(node, Channel.Move, keys));

    /// <summary>Pitch, yaw and roll on top of the rest rotation.</summary>
    public Clip Turn(string node, params Keyframe[] keys) => With(new Track(node, Channel.Turn, keys));

    /// <summary>Factors of the rest scale.</summary>
    public Clip Scale(string node, params Keyframe[] keys) => With(new Track(node, Channel.Scale, keys));

    public Clip Fade(string node, params Keyframe[] keys) => With(new Track(node, Channel.Fade, keys));

    public Clip Show(string node, params Keyframe[] keys) => With(new Track(node, Channel.Show, keys));

    /// <summary>Adds a track; a later one replaces an earlier one for the same node and channel.</summary>
    public Clip With(Track track) => this with { Tracks = Tracks.Add(track) };

    public Clip Raise<T>(float time, Action<T> call) where T : class
    {
        var added = new ClipEvent(Math.Clamp(time, 0, Length), typeof(T), component => call((T)(object)component));
        return this with { Events = Events.Insert(Events.Count(earlier => earlier.Time <= added.Time), added) };
    }

    /// <summary>Holds a tree that is at rest in this clip's pose at a time, as for a portrait.</summary>
    public void Pose(Node root, float time)
    {
        var rig = new Rig(root);
        rig.Play(this);
        rig.Pose(time, blend: 1);
    }
}
