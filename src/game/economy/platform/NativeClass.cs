namespace CinderMill.Game.Economy;

/// <summary>A class on the platform's side that is known to be there.</summary>
public sealed record NativeClass(string Name)
{
    /// <summary>Stands for the running application in the calls that want it.</summary>
    public const string Activity = "currentActivity";

    public static NativeClass? Find(string name) => NativeBridge.Has(name) ? new NativeClass(name) : null;

    /// <summary>Like <see cref="Find"/>, but says so when the class is missing.</summary>
    public static NativeClass? Load(string name, Action<string> complain)
    {
        var found = Find(name);
        if (found is null)
        {
            complain($"class not found {name}");
        }

        return found;
    }

    public object? Call(string method, params object?[] arguments) => NativeBridge.Call(Name, method, arguments);

    public override string ToString() => Name;
}
