/*
 * Turns a distance into a point; negative distances lie behind the origin.
 */
namespace CinderMill.Engine.Maths;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
