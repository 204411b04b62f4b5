using System.Net;
using System.Text;

namespace Tumbelin.Tests;

/// <summary>A real HTTP server on this machine that answers as a test tells it to.</summary>
sealed class TestServer : IDisposable
{
    readonly HttpListener listener;

    public TestServer(Action<HttpListenerContext> answer)
    {
        listener = LoopbackListener.Start(out var address);
        Url = address.AbsoluteUri;
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
                answer(await listener.GetContextAsync());
        });
    }

    public string Url { get; }

    /// <param name="body">Null keeps the caller waiting for ever.</param>
    /// <param name="missingBytes">How much more is announced than sent.</param>
    public static void Reply(HttpListenerContext call, string? body, int status = 200, int missingBytes = 0)
    {
        if (body is null)
            return;

        byte[] bytes = Encoding.UTF8.GetBytes(body);
        call.Response.StatusCode = status;
        call.Response.KeepAlive = false;
        call.Response.ContentLength64 = bytes.Length + missingBytes;
        call.Response.OutputStream.Write(bytes);
        call.Response.Close();
    }

    public void Dispose() => listener.Close();
}
