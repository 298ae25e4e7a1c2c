using System.Net;

namespace Lanternfell.Tools;

/// <summary>
/// A static web server on this machine for the language folder: it answers GET for the files that lie in the folder,
/// under /LanternXML/, and nothing else.
/// </summary>
public sealed class ShelfServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly string folder;

    public ShelfServer(string folder, int port)
    {
        this.folder = Path.GetFullPath(folder);
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        // A thread of its own, so that a machine whose pool is busy with other work still answers at once.
        new Thread(Serve) { IsBackground = true, Name = "language shelf" }.Start();
    }

    /// <summary>What the setting "languageHost" should hold to use this server.</summary>
    public string Address { get; }

    public void Dispose() => listener.Close();

    void Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = listener.GetContext();
            }
            catch (Exception stopped)
                when (stopped is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            try
            {
                Answer(context);
            }
            // A client that hangs up halfway loses only its own answer.
            catch (Exception lost) when (lost is HttpListenerException or IOException) { }
        }
    }

    void Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        if (FileFor(context.Request) is { } file)
        {
            response.ContentType = "application/xml; charset=utf-8";
            var bytes = File.ReadAllBytes(file);
            response.ContentLength64 = bytes.Length;
            if (context.Request.HttpMethod == "GET")
                response.OutputStream.Write(bytes);
        }
        else
            response.StatusCode = context.Request.HttpMethod is "GET" or "HEAD" ? 404 : 405;
    }

    /// <summary>Only a name that the folder lists is served, so no path can reach past it.</summary>
    string? FileFor(HttpListenerRequest request)
    {
        var prefix = $"/{LanguageShelf.FolderName}/";
        var path = request.Url?.AbsolutePath ?? "";
        if (request.HttpMethod is not ("GET" or "HEAD") || !path.StartsWith(prefix, StringComparison.Ordinal))
            return null;
        var name = Uri.UnescapeDataString(path[prefix.Length..]);
        return Directory.GetFiles(folder).FirstOrDefault(file => Path.GetFileName(file) == name);
    }
}
