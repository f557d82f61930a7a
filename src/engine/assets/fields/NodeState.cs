/*
 * Gathers a node's transform, layer and active flag so that copying, writing and reading treat
 * them alike. Pack = 1 leaves no padding, since the block is written as raw memory.
 */
using System.Runtime.InteropServices;

namespace CinderMill.Engine.Assets;

/// <summary>The numbers of a node, as one block.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct NodeState(Vector3 Position, Quaternion Rotation, Vector3 Scale, byte Layer, bool Active)
{
    public static NodeState Of(Node node) =>
        new(node.LocalPosition, node.LocalRotation, node.LocalScale, (byte)node.Layer, node.Active);

    public void ApplyTo(Node node)
    {
        node.LocalPosition = Position;
        node.LocalRotation = Rotation;
        node.LocalScale = Scale;
        node.Layer = Layer;
        node.Active = Active;
    }
}
