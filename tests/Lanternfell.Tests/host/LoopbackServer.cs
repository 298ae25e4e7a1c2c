/*
 * Answers real HTTP requests on a loopback port. The constructor finds a port, starts listening
 * and leaves a background loop that takes one request at a time, records its path and asks the
 * given function for the body. That function therefore runs outside the test's own thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanternfell.Tests;

/// <summary>A real web server on this machine. It answers with what the function gives, and 404 for null.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackServer(Func<HttpListenerRequest, string?> answer)
    {
        // Port 0 makes the system choose a free port, which the probe gives up before the listener
        // takes it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address { get; }

    /// <summary>The paths asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Close();

    async Task Serve(Func<HttpListenerRequest, string?> answer)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            // Recorded before the reply is sent, so a client that has its answer finds its path
            // here.
            Requests.Enqueue(context.Request.RawUrl!);
            var body = answer(context.Request);
            context.Response.StatusCode = body is null ? 404 : 200;
            context.Response.Close(Encoding.UTF8.GetBytes(body ?? "There is no such file on this server."), false);
        }
    }
}
