namespace CinderMill.Game.Foundation;

public enum HapticKind
{
    SoftImpact,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    Selection,
}

/// <summary>Haptic pulses, on a platform that has a class for them.</summary>
public static class SystemTools
{
    public const string HapticsClass = "Haptics";

    public static void Shake() => ShakeType(HapticKind.Selection);

    public static void ShakeType(HapticKind kind) => NativeBridge.Call(HapticsClass, "pulse", kind.ToString());
}
