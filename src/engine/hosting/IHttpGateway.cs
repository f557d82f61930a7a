namespace CinderMill.Engine.Hosting;

public interface IHttpGateway
{
    /// <summary>Starts a GET. The task never faults; a routine waits until it is completed.</summary>
    Task<HttpReply> Get(string url);

    Task<HttpReply> Post(string url, byte[] body, string contentType);
}

/// <param name="Error">Null on success; otherwise what went wrong with the network or the status.</param>
public sealed record HttpReply(string Text, string? Error = null);

internal sealed class OfflineHttpGateway : IHttpGateway
{
    public Task<HttpReply> Get(string url) => Task.FromResult(new HttpReply("", "There is no network."));

    public Task<HttpReply> Post(string url, byte[] body, string contentType) => Get(url);
}
