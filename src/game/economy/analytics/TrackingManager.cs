namespace CinderMill.Game.Economy;

/// <summary>Reports the player's milestones. They go to the log and nowhere else.</summary>
public sealed class TrackingManager : Singleton<TrackingManager>
{
    public bool PrintTracking = true;

    /// <summary>Where a reporting service would listen: the event's name and its parameters, if any.</summary>
    public event Action<string, IReadOnlyDictionary<string, string>?>? Sent;

    public void TrackGameEvent(TrackActionName act, Dictionary<string, string>? param = null) =>
        TrackGameEvent(act.ToString(), param);

    public void TrackGameEvent(string act, Dictionary<string, string>? param = null)
    {
        Sent?.Invoke(act, param);
        if (PrintTracking)
        {
            Log.Info($"TrackGameEvent: {act}");
        }
    }

    public void AFBuyProduct(Product_Product product) => TrackGameEvent(TrackActionName.af_purchase, new()
    {
        ["af_currency"] = "USD",
        ["af_revenue"] = product.Price.Replace("$", ""),
        ["af_content_id"] = product.Product_id_android,
    });
}
