using System.Reflection;

namespace CinderMill.Engine.Scenes;

/// <summary>Calls by name, for senders that are data (clip events) or outside the game (native replies).</summary>
public static class Messages
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Calls the public void method on every component of the node that has it, with one text argument or, for null,
    /// none. Says whether there was one.
    /// </summary>
    public static bool Send(Node node, string method, string? argument = null)
    {
        var received = false;
        foreach (var component in node.Components.ToArray())
        {
            var target = component.GetType().GetMethod(method, Methods, argument is null ? [] : [typeof(string)]);
            if (target is null || target.ReturnType != typeof(void))
            {
                continue;
            }

            // A delegate calls the method itself, where a call by reflection would compile code at run time.
            received = true;
            if (argument is null)
            {
                Callbacks.Run(target.CreateDelegate<Action>(component));
            }
            else
            {
                Callbacks.Run(target.CreateDelegate<Action<string>>(component), argument);
            }
        }

        return received;
    }
}
