using System.Net.Http.Headers;
using System.Text;

namespace CinderMill.Desktop.Platform;

/// <summary>Real HTTP, except that the local time host is answered at once from the device's clock.</summary>
public sealed class HttpGateway(TimeProvider clock, TimeSpan? patience = null) : IHttpGateway, IDisposable
{
    private const int LongestReply = 1 << 20;

    private static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(10);

    // Most runs never touch the network, and should not pay for loading it.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        Timeout = patience ?? DefaultPatience,
        MaxResponseContentBufferSize = LongestReply,
    });

    public Task<HttpReply> Get(string url) => url.StartsWith(GameSettings.LocalTimeHost, StringComparison.Ordinal)
        ? Task.FromResult(new HttpReply(TimeTools.DateTimeToString(clock.GetLocalNow().DateTime)))
        : Send(HttpMethod.Get, url);

    public Task<HttpReply> Post(string url, byte[] body, string contentType) => Send(
        HttpMethod.Post,
        url,
        new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } });

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body = null)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await client.Value.SendAsync(request).ConfigureAwait(false);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            return new HttpReply(text, response.IsSuccessStatusCode ? null : $"HTTP status {(int)response.StatusCode}");
        }
        catch (Exception fault)
        {
            // Whatever the cause, the game is promised a reply and not a faulted task.
            return new HttpReply("", fault.Message);
        }
    }
}
