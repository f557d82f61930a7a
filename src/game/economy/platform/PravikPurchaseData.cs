namespace CinderMill.Game.Economy;

/// <summary>What the store is started with.</summary>
public sealed record PravikPurchaseData(
    string url,
    string userID,
    string platformType,
    string productIdJsonArray,
    string gameID,
    string token,
    string? scene);
