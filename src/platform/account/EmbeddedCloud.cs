/*
 * Answers the game's save and load posts over HTTP from within its own process, keeping the saves
 * in CloudRecords. Start opens the listener and leaves Serve accepting calls on the thread pool,
 * from where each passes through Reply to Answer. Answer checks route, token, length and body in
 * that order before it touches a record. Dispose closes the listener, which ends the accept loop.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using static Tumbelin.Game.Services.Qel_SaveLoad;

namespace Tumbelin.Platform;

/// <summary>A cloud host on loopback, so that cloud save and load work with no server. It starts when first asked for.</summary>
/// <param name="usersOf">The user ids that a token proves. Called on other threads.</param>
sealed class EmbeddedCloud(CloudRecords records, Func<string, string[]> usersOf) : IDisposable
{
    const long MaxBodyBytes = 16 * 1024 * 1024;

    static readonly string Done = ToJson(new ResultData((int)Result.Success));
    static readonly string Refused = ToJson(new ResultData((int)Result.Failed));

    HttpListener? listener;
    Uri? address;

    /// <summary>
    /// Later calls return the same address. If opening the listener throws, the field stays null,
    /// so the next call tries again.
    /// </summary>
    public Uri Start()
    {
        if (listener is null)
        {
            listener = LoopbackListener.Start(out address);
            _ = Task.Run(() => Serve(listener));
        }

        return address!;
    }

    public void Dispose() => listener?.Close();

    async Task Serve(HttpListener server)
    {
        try
        {
            // Replies are not awaited, so a slow body does not hold up the next call.
            while (true)
                _ = Reply(await server.GetContextAsync());
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The game is closing.
        }
    }

    async Task Reply(HttpListenerContext call)
    {
        try
        {
            var (status, body) = await Answer(call.Request);
            call.Response.StatusCode = (int)status;
            call.Response.ContentType = "application/json";
            call.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: false);
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException)
        {
            call.Response.Abort();
        }
    }

    async Task<(HttpStatusCode, string)> Answer(HttpListenerRequest request)
    {
        string? path = request.Url?.AbsolutePath;
        if (request.HttpMethod != "POST" || path is not (SavePath or LoadPath))
            return (HttpStatusCode.NotFound, Refused);

        // Any program on this machine can reach the port, so a stranger's body is not even read.
        if (BearerToken(request) is not { } token || usersOf(token) is not [_, ..] users)
            return (HttpStatusCode.Unauthorized, Refused);
        // A body sent without a length counts as -1 and is refused; one of exactly 16 MiB still
        // passes.
        if (request.ContentLength64 is < 0 or > MaxBodyBytes)
            return (HttpStatusCode.BadRequest, Refused);

        using var reader = new StreamReader(request.InputStream);
        if (SendSaveData.Parse(await reader.ReadToEndAsync()) is not { userid: { } userId } sent)
            return (HttpStatusCode.BadRequest, Refused);
        // A token opens only the saves of its own users, whatever id the body names.
        if (!users.Contains(userId))
            return (HttpStatusCode.Unauthorized, Refused);

        // Empty game data or a failed write still answers 200 with the refusal in the body, which
        // HttpCloudClient hands on; other statuses it turns into null.
        if (path == SavePath)
            return (HttpStatusCode.OK, sent.gamedata is { Length: > 0 } && records.TryStore(userId, sent) ? Done : Refused);

        // An absent record and an unreadable one both give null here, and so the same refusal.
        var saved = records.Find(userId);
        return (HttpStatusCode.OK, saved is null ? Refused : ToJson(new ResultLoadData(saved, Result.Success)));
    }

    static string? BearerToken(HttpListenerRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers["Authorization"], out var header) && header.Scheme == "Bearer"
            ? header.Parameter
            : null;
}
