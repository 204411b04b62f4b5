using System.Net;
using System.Net.Sockets;

namespace Tumbelin.Platform;

/// <summary>Starts an <see cref="HttpListener"/> on a free port of this machine, which it cannot pick by itself.</summary>
static class LoopbackListener
{
    const int Attempts = 10;

    public static HttpListener Start(out Uri address)
    {
        for (int attempt = 1; ; attempt++)
        {
            address = new($"http://{IPAddress.Loopback}:{FindFreePort()}/");
            var listener = new HttpListener { Prefixes = { address.AbsoluteUri } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < Attempts)
            {
                // Somebody took the port between the probe and the start.
            }
        }
    }

    static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
