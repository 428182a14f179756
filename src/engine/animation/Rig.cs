/*
 * Keeps one joint for each pair of node name and channel that its clips have driven, and writes
 * sampled values to the nodes. Play swaps the tracks and notes where each joint stood, but moves
 * nothing; the Pose calls after it do that. A joint that the new clip doesn't drive blends back to
 * its neutral value. For and Retire pass rigs through a stack shared by the world.
 */
using System.Runtime.InteropServices;

namespace Vornikade.Engine;

/// <summary>Binds clips to the nodes of one tree, remembers their rest pose and blends from one clip into the next.</summary>
internal sealed class Rig(Node root)
{
    private readonly List<Joint> joints = [];
    private Node root = root;

    /// <summary>
    /// Gives refs into the list's own storage, so changes to a joint stick. Take it afresh after an
    /// Add, which may move that storage.
    /// </summary>
    private Span<Joint> Joints => CollectionsMarshal.AsSpan(joints);

    /// <summary>A rig for a tree. Figures come and go all the time, so it reuses the storage of a retired one.</summary>
    public static Rig For(Node root)
    {
        Rig rig = World.Current.Shared<Stack<Rig>>().TryPop(out Rig? spare) ? spare : new Rig(root);
        rig.root = root;
        return rig;
    }

    public void Retire()
    {
        // Joints hold the old tree's nodes and rest pose, so none may reach the rig's next user.
        joints.Clear();
        root = null!;
        World.Current.Shared<Stack<Rig>>().Push(this);
    }

    public void Play(Clip clip)
    {
        foreach (ref Joint joint in Joints)
        {
            joint.Release();
        }

        foreach (Track track in clip.Tracks)
        {
            JointFor(track).Track = track;
        }
    }

    /// <summary><paramref name="blend"/> runs from 0, the pose that the last clip left, to 1, this clip's own.</summary>
    public void Pose(float time, float blend)
    {
        foreach (ref Joint joint in Joints)
        {
            joint.Pose(time, blend);
        }
    }

    private ref Joint JointFor(Track track)
    {
        foreach (ref Joint joint in Joints)
        {
            if (joint.Channel == track.Channel && joint.NodeName == track.NodeName)
            {
                return ref joint;
            }
        }

        // Rest values are read here, at the pair's first use, and stay until the rig retires. A
        // missing node gets a joint too, so later clips don't search the tree for it again.
        joints.Add(new Joint(track.NodeName, track.Channel, track.TargetUnder(root)));
        return ref Joints[^1];
    }

    private struct Joint
    {
        private readonly Node? node;
        private readonly Vector3 restVector;
        private readonly Quaternion restRotation;
        private readonly Vector3 neutral;
        private Vector3 left;
        private Vector3 shown;

        public Joint(string nodeName, Channel channel, Node? node)
        {
            (NodeName, Channel, this.node) = (nodeName, channel, node);
            restVector = (channel == Channel.Move ? node?.LocalPosition : node?.LocalScale) ?? default;
            restRotation = node?.LocalRotation ?? default;
            neutral = new Vector3(channel switch
            {
                Channel.Scale => 1,
                Channel.Fade => node?.Get<ITinted>()?.Color.A ?? 1,
                Channel.Show => node is { ActiveSelf: true } ? 1 : 0,
                _ => 0,
            });
            left = shown = neutral;
        }

        public string NodeName { get; }
        public Channel Channel { get; }
        public Track? Track { get; set; }

        /// <summary>
        /// Each axis of a turn ends up within half a turn of zero: 350 degrees becomes -10, and 720
        /// becomes 0.
        /// </summary>
        public void Release()
        {
            Track = null;

            // Whole turns are dropped, or the blend would unwind a spin.
            left = Channel == Channel.Turn ? shown - Vector3.Round(shown / 360) * 360 : shown;
        }

        public void Pose(float time, float blend)
        {
            Vector3 value = Track?.Sample(time) ?? neutral;
            value = blend < 1 ? Vector3.Lerp(left, value, blend) : value;
            // An unchanged value isn't written again, so a held pose leaves the node free for
            // other code to move.
            if (node is null || value == shown)
            {
                return;
            }

            shown = value;
            switch (Channel)
            {
                case Channel.Move: node.LocalPosition = restVector + value; break;
                case Channel.Turn: node.LocalRotation = restRotation * Maths.Euler(value); break;
                case Channel.Scale: node.LocalScale = restVector * value; break;
                case Channel.Fade when node.Get<ITinted>() is { } tinted: tinted.Color = tinted.Color.WithAlpha(value.X); break;
                // In a blend from 1 to 0 the node switches off once the blend passes one half.
                case Channel.Show: node.SetActive(value.X >= 0.5f); break;
            }
        }
    }
}
