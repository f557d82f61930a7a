using System.Reflection;

namespace CinderMill.Engine.Scenes;

/// <summary>Calls by name, for senders that are data (clip events) or outside the game (native replies).</summary>
public static class Messages
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Calls the public method on every component of the node that has it, with one text argument or, for null,
    /// none. Says whether there was one.
    /// </summary>
    public static bool Send(Node node, string method, string? argument = null)
    {
        var received = false;
        foreach (var component in node.Components.ToArray())
        {
            if (component.GetType().GetMethod(method, Methods, argument is null ? [] : [typeof(string)]) is { } target)
            {
                received = true;
                object[] arguments = argument is null ? [] : [argument];
                Callbacks.Run(() => target.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        return received;
    }
}
