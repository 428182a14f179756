namespace Vornikade.Engine;

/// <summary>What a track drives. The first three are relative to the node's rest pose.</summary>
public enum Channel
{
    Move,
    Turn,
    Scale,

    /// <summary>The alpha of the node's <see cref="ITinted"/> component.</summary>
    Fade,

    /// <summary>The node is active while the value is at least one half.</summary>
    Show,
}

/// <summary>A value at a time in seconds, and how it is reached from the key before. Tuples convert to it.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float Time, float All) key) => new(key.Time, new Vector3(key.All));

    public static implicit operator Keyframe((float Time, float All, Ease Ease) key) =>
        new(key.Time, new Vector3(key.All), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);
}

/// <summary>Keys, in time order, for one channel of one named node; an empty name is the animator's own node.</summary>
public sealed record Track(string NodeName, Channel Channel, Keyframe[] Keys)
{
    public Vector3 Sample(float time)
    {
        if (Keys.Length == 1 || time >= Keys[^1].Time)
        {
            return Keys[^1].Value;
        }

        // Long tracks are keyed evenly, so the first guess is nearly always right.
        int next = Math.Clamp(1 + (int)(time / Keys[^1].Time * (Keys.Length - 1)), 1, Keys.Length - 1);
        while (next > 1 && time < Keys[next - 1].Time)
        {
            next--;
        }

        while (time >= Keys[next].Time)
        {
            next++;
        }

        float share = Keys[next].Ease.Apply(Maths.InverseLerp(Keys[next - 1].Time, Keys[next].Time, time));
        return Vector3.Lerp(Keys[next - 1].Value, Keys[next].Value, share);
    }

    /// <summary>The node that this track drives under a root, if the tree has it.</summary>
    public Node? TargetUnder(Node root) => NodeName.Length == 0 ? root : root.Descendant(NodeName);
}
