/*
 * Starts a GET or a JSON POST at once and hands its task to a routine on this singleton, which
 * calls one of the two callbacks after the request has completed.
 */
namespace CinderMill.Game.Foundation;

/// <summary>General web requests, answered on a later step.</summary>
public sealed class HttpRequest : Singleton<HttpRequest>
{
    public void GetRequest(string url, Action<string> success, Action error) =>
        StartRoutine(Await(App.Http.Get(url), success, error));

    public void PostRequest(string url, byte[] data, Action<string> success, Action error) =>
        StartRoutine(Await(App.Http.Post(url, data, "application/json"), success, error));

    private static IEnumerable<Wait> Await(Task<HttpReply> request, Action<string> success, Action error)
    {
        // Waiting here first means that reading Result below does not block the game.
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error is null)
        {
            success(request.Result.Text);
        }
        else
        {
            error();
        }
    }
}
