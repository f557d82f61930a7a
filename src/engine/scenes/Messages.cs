using System.Collections.Concurrent;
using System.Reflection;

namespace CinderMill.Engine.Scenes;

/// <summary>Calls by name, for senders that are data (clip events) or outside the game (native replies).</summary>
public static class Messages
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public;

    // What each type of component does with each message, found once: clip events arrive in every step.
    private static readonly ConcurrentDictionary<(Type, string, bool), Receiver?> Receivers = new();

    /// <summary>
    /// Calls the public void method on every component of the node that has it, with one text argument or, for null,
    /// none. Says whether there was one.
    /// </summary>
    public static bool Send(Node node, string method, string? argument = null)
    {
        var received = false;
        foreach (var component in node.Components.ToArray())
        {
            if (Receivers.GetOrAdd((component.GetType(), method, argument is not null), Receiver.For) is { } receiver)
            {
                received = true;
                Callbacks.Run(receiver.Take, (component, argument));
            }
        }

        return received;
    }

    /// <summary>
    /// Calls the method through a delegate, where a call by reflection would compile code at run time once it had been
    /// made twice.
    /// </summary>
    private abstract class Receiver
    {
        public static Receiver? For((Type Type, string Method, bool HasArgument) key)
        {
            var target = key.Type.GetMethod(key.Method, Methods, key.HasArgument ? [typeof(string)] : []);
            if (target is null || target.ReturnType != typeof(void))
            {
                return null;
            }

            var receiver = (Receiver)Activator.CreateInstance(typeof(Receiver<>).MakeGenericType(key.Type))!;
            receiver.Bind(target, key.HasArgument);
            return receiver;
        }

        public abstract void Take((Component Component, string? Argument) message);

        protected abstract void Bind(MethodInfo target, bool hasArgument);
    }

    private sealed class Receiver<T> : Receiver
        where T : Component
    {
        private Action<T>? withNone;
        private Action<T, string>? withText;

        public override void Take((Component Component, string? Argument) message)
        {
            if (withText is null)
            {
                withNone!((T)message.Component);
            }
            else
            {
                withText((T)message.Component, message.Argument!);
            }
        }

        protected override void Bind(MethodInfo target, bool hasArgument)
        {
            if (hasArgument)
            {
                withText = target.CreateDelegate<Action<T, string>>();
            }
            else
            {
                withNone = target.CreateDelegate<Action<T>>();
            }
        }
    }
}
