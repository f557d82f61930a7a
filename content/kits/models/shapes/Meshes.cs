using System.Collections.Concurrent;

namespace CinderMill.Kits.Models;

/// <summary>Turns models into meshes, each only once.</summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<Model, Mesh> Known = new();

    /// <summary>
    /// Every call of something like <c>Scenery.Tree(colour)</c> makes a new model, so keep the result in a variable
    /// when it is placed many times.
    /// </summary>
    public static Mesh Of(Model model) => Known.GetOrAdd(model, static shape => MeshBuilder.Of(shape).ToMesh());

    /// <summary>The same model with rounder curves, for a close-up picture.</summary>
    public static Model Fine(this Model model) => mesh =>
    {
        var wasFine = mesh.IsFine;
        mesh.IsFine = true;
        model(mesh);
        mesh.IsFine = wasFine;
    };

    /// <summary>The same model, moved, turned and scaled.</summary>
    public static Model Placed(this Model model, Vector3 at = default, float yaw = 0, float scale = 1) =>
        mesh => mesh.Add(model, at.X, at.Y, at.Z, yaw, scale);
}
