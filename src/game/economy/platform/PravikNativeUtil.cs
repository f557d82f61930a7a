/*
 * Reaches a helper class on the platform's side through NativeClass and hides its absence from
 * callers. The first use of Instance spawns the component, whose creation looks the class up and
 * initialises it before any service is called.
 */
namespace CinderMill.Game.Economy;

/// <summary>The platform's small services: the version, the device id and the review prompt.</summary>
public sealed class PravikNativeUtil : Component
{
    public const string ClassName = "com.pravik.base.util.PravikNativeUtil";
    public const string GameObjName = "PravikNativeUtil";

    private static readonly PerRun<PravikNativeUtil?> Current = new();
    private static readonly PerRun<bool> IsQuitting = new();

    private NativeClass? utilities;

    /// <summary>Null once the application is quitting.</summary>
    public static PravikNativeUtil? Instance =>
        IsQuitting.Value ? null : Current.Value ?? Scene.Spawn(GameObjName).Add<PravikNativeUtil>();

    /// <summary>
    /// Gives an empty string when the class is missing or its answer is not a string.
    /// </summary>
    public string getVersionCode() => utilities?.Call("getVersionCode") as string ?? "";

    public string GetDeviceId() => utilities?.Call("getAndroidId") as string ?? "";

    public void pullupAppReview() => utilities?.Call("doRateUsAtGP");

    protected override void Created()
    {
        // A missing class only logs a warning and leaves the field null, which turns the service
        // calls into no-ops.
        utilities = NativeClass.Load(ClassName, Log.Warning);
        utilities?.Call("init", NativeClass.Activity);
        if (Current.Value is null)
        {
            Current.Value = this;
            Node.KeepAcrossScenes();
        }
    }

    protected override void Destroyed()
    {
        Current.Value = null;
        // Without this flag, a late use of Instance would spawn a new node during shutdown.
        IsQuitting.Value = true;
    }
}
