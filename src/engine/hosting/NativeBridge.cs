namespace CinderMill.Engine.Hosting;

/// <summary>A class on the platform's side, reached by static calls.</summary>
public interface INativeClass
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>Calls to the platform's classes, and their replies to named nodes.</summary>
public static class NativeBridge
{
    private static readonly PerRun<Queue<(string Node, string Method, string Argument)>> Replies = new(() => []);

    public static bool Has(string className) => Runtime.Current.Host.NativeClasses.ContainsKey(className);

    /// <summary>A class that this platform lacks answers null.</summary>
    public static object? Call(string className, string method, params object?[] arguments) =>
        Runtime.Current.Host.NativeClasses.GetValueOrDefault(className)?.Call(method, arguments);

    /// <summary>In the next step, calls the public method of that name on the components of the named node.</summary>
    public static void Reply(string nodeName, string method, string argument) =>
        Replies.Value.Enqueue((nodeName, method, argument));

    internal static void DeliverReplies()
    {
        for (var due = Replies.Value.Count; due > 0; due--)
        {
            var (nodeName, method, argument) = Replies.Value.Dequeue();
            if (Scene.Find(nodeName) is not { } node || !Messages.Send(node, method, argument))
            {
                Log.Error($"Nothing on \"{nodeName}\" takes the reply \"{method}\".");
            }
        }
    }
}
