namespace CinderMill.Kits.Models;

public static class Looping
{
    /// <summary>Makes a node play one clip for as long as it is active.</summary>
    public static Animator Loop(this Node node, ClipBuilder clip, string state = "loop") => node.Add(new Animator
    {
        Graph = new AnimatorGraph { States = [new(state, clip.Build())], DefaultState = state },
    });
}
