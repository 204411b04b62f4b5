using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Tumbelin.Platform;

/// <summary>Speaks HTTP to the cloud host of the settings, or to the embedded one while none is set.</summary>
sealed class HttpCloudClient(PlatformSettings settings, EmbeddedCloud embedded, PendingAnswers pending) : ICloudClient, IDisposable
{
    const int MaxAnswerBytes = 32 * 1024 * 1024;
    const double LongestTimeoutSeconds = 3600;

    HttpClient? client;

    public Task<string?> Post(CloudRequest request)
    {
        if (settings.NoNetwork || FindHost() is not { } host)
            return Task.FromResult<string?>(null);

        client ??= Connect(host);
        return pending.Track(Task.Run(() => Send(client, new(host.AbsoluteUri.TrimEnd('/') + request.Path), request)));
    }

    public void Dispose()
    {
        client?.Dispose();
        embedded.Dispose();
    }

    Uri? FindHost()
    {
        // A refused address has been named to the player; the saves must not go elsewhere instead.
        if (settings.CloudUrl.Length > 0)
            return settings.CloudHost;

        try
        {
            return embedded.Start();
        }
        catch (Exception error) when (error is HttpListenerException or SocketException)
        {
            return null;
        }
    }

    // A redirect or a proxy would take the save to a host that was never checked.
    HttpClient Connect(Uri host) => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !host.IsLoopback })
    {
        Timeout = TimeSpan.FromSeconds(Math.Min(settings.CloudTimeout, LongestTimeoutSeconds)),
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    static async Task<string?> Send(HttpClient http, Uri url, CloudRequest request)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, url);
            message.Content = new StringContent(request.Body, new MediaTypeHeaderValue(request.ContentType));
            if (request.Token is { } token)
                message.Headers.Authorization = new("Bearer", token);

            using var response = await http.SendAsync(message);
            if (!response.IsSuccessStatusCode)
                return null;

            // JSON is UTF-8 whatever the host declares, and an unsupported character set must not throw.
            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync());
            return await reader.ReadToEndAsync();
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
