using CinderMill.Game.Economy;

namespace CinderMill.Desktop.Platform;

/// <summary>What a desktop has in place of a phone's services. None needs a window or touches the network.</summary>
public static class StandIns
{
    public static string Version => typeof(StandIns).Assembly.GetName().Version!.ToString(3);

    /// <summary>A fresh set, for one run.</summary>
    public static IReadOnlyDictionary<string, INativeClass> Create() => new Dictionary<string, INativeClass>
    {
        [PravikPurchaseUtils.ClassName] = new StoreStandIn(),
        [PravikNativeUtil.ClassName] = new DeviceStandIn(),
        [ZrSdkManager.ClassName] = new LoggingStandIn("Ads and reports"),
        [NotIndulgeManager.ClassName] = new LoggingStandIn("Play-time limit"),
    };

    /// <summary>Arguments are left out of the log, since some are keys.</summary>
    private sealed class LoggingStandIn(string service) : INativeClass
    {
        public object? Call(string method, params object?[] arguments)
        {
            Log.Info($"{service}: {method} has no effect on a desktop.");
            return null;
        }
    }

    private sealed class DeviceStandIn : INativeClass
    {
        /// <summary>The same everywhere: nothing here needs to tell one player from another.</summary>
        private const string DeviceId = "desktop";

        public object? Call(string method, params object?[] arguments)
        {
            switch (method)
            {
                case "getVersionCode":
                    return Version;
                case "getAndroidId":
                    return DeviceId;
                case "doRateUsAtGP":
                    Log.Info("The player would be asked for a review here.");
                    return null;
                default:
                    return null;
            }
        }
    }
}
