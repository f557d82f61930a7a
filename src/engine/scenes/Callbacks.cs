namespace CinderMill.Engine.Scenes;

/// <summary>Calls into game code so that an exception is logged and ends that one callback only.</summary>
public static class Callbacks
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(static action => action(), callback);
        }
    }

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
