/*
 * Applies clip samples to node properties, with one joint per path and channel shared by the
 * graph's states. The constructor finds the nodes and reads their rest values, Enter prepares a
 * state, and Pose writes it at a given time. Enter must come before a state's first Pose, because
 * it captures the values to blend from and marks the joints that return to rest.
 */
namespace CinderMill.Engine.Animation;

/// <summary>Ties the tracks of a graph's clips to the nodes below one animator, and poses them.</summary>
internal sealed class Rig
{
    private readonly Joint[] joints;
    private readonly Joint?[][] jointsByState;
    private float blendLeft;
    private double posedAt;

    public Rig(Node root, AnimatorGraph graph)
    {
        Graph = graph;
        var known = new Dictionary<(string, Channel), Joint?>();
        // Must be built before joints, because JointOf fills known along the way.
        jointsByState = [.. graph.States.Select(state => state.Clip.Tracks.Select(JointOf).ToArray())];
        joints = [.. known.Values.OfType<Joint>()];

        // A part that this model lacks is skipped, so that one graph can serve several models.
        Joint? JointOf(Track track)
        {
            // A missing part is stored as null, so its path is searched for only once.
            if (!known.TryGetValue((track.Path, track.Channel), out var joint))
            {
                var node = track.Path == "" ? root : root.Find(track.Path);
                joint = known[(track.Path, track.Channel)] = node is null ? null : new Joint(node, track.Channel);
            }

            return joint;
        }
    }

    public AnimatorGraph Graph { get; }

    /// <summary>
    /// NaN equals no time, so the next Pose writes even at the time last shown.
    /// </summary>
    public void Enter(int state, bool blend)
    {
        (blendLeft, posedAt) = (blend ? Graph.BlendSeconds : 0, double.NaN);
        foreach (var joint in joints)
        {
            // Reads the value as it stands, so a state entered in mid-blend starts from the
            // half-mixed pose.
            joint.BeginBlend();
            joint.IsResting = !Graph.States[state].HoldsPose && Array.IndexOf(jointsByState[state], joint) < 0;
        }
    }

    public void Pose(int state, double time, float delta)
    {
        var clip = Graph.States[state].Clip;
        // A clip that does not loop stays at its length once finished, so later calls can return
        // early.
        var at = clip.Loops ? time % clip.Length : Math.Min(time + Time.Tolerance, clip.Length);
        // Taken before blendLeft drops, so the step that ends a blend still writes the rest values
        // at full weight.
        var isSettling = blendLeft > 0 || double.IsNaN(posedAt);
        if (at == posedAt && !isSettling)
        {
            return;
        }

        (posedAt, blendLeft) = (at, blendLeft - delta);
        // With BlendSeconds 0.2 and a delta of 0.05, the first step leaves 0.15 and gives weight
        // 0.25. At or below zero the weight is 1, which also avoids dividing by a zero
        // BlendSeconds.
        var weight = blendLeft > 0 ? 1 - blendLeft / Graph.BlendSeconds : 1;
        var bound = jointsByState[state];
        for (var i = 0; i < bound.Length; i++)
        {
            bound[i]?.Show(clip.Tracks[i].Sample((float)at), weight);
        }

        for (var i = 0; isSettling && i < joints.Length; i++)
        {
            if (joints[i].IsResting)
            {
                joints[i].Rest(weight);
            }
        }
    }

    /// <summary>One property of one node. A rotation is held as a quaternion.</summary>
    private sealed class Joint
    {
        private readonly Node node;
        private readonly Channel channel;
        private readonly ITintable? tinted;
        private readonly Vector4 rest;
        private Vector4 blendFrom;

        public Joint(Node node, Channel channel)
        {
            (this.node, this.channel, tinted) = (node, channel, node.Get<ITintable>());
            // The rest value is whatever the node holds when the rig is built, so a rig built
            // later for another graph takes the pose of that moment.
            rest = Read();
        }

        public bool IsResting { get; set; }

        public void BeginBlend() => blendFrom = Read();

        public void Rest(float weight) => Write(rest, weight);

        public void Show(Vector4 key, float weight) =>
            Write(channel == Channel.Rotation ? Rotations.Euler(key.AsVector3()).AsVector4() : key, weight);

        private Vector4 Read() => channel switch
        {
            Channel.Position => node.LocalPosition.AsVector4(),
            Channel.Rotation => node.LocalRotation.AsVector4(),
            Channel.Scale => node.LocalScale.AsVector4(),
            Channel.Tint => tinted?.Tint.ToVector() ?? Vector4.One,
            _ => node.Active ? Vector4.One : Vector4.Zero,
        };

        private void Write(Vector4 value, float weight)
        {
            // Shown has no value in between, so it switches at the first step of a blend.
            if (weight < 1 && channel != Channel.Shown)
            {
                value = channel == Channel.Rotation
                    ? Quaternion.Lerp(blendFrom.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
                    : Vector4.Lerp(blendFrom, value, weight);
            }

            switch (channel)
            {
                case Channel.Position:
                    node.LocalPosition = value.AsVector3();
                    break;
                case Channel.Rotation:
                    node.LocalRotation = value.AsQuaternion();
                    break;
                case Channel.Scale:
                    node.LocalScale = value.AsVector3();
                    break;
                case Channel.Tint:
                    tinted?.Tint = Color.From(value);
                    break;
                default:
                    node.Active = value.X > 0.5f;
                    break;
            }
        }
    }
}
