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
        _ = Task.Run(Serve);
    }

    /// <summary>What the setting "languageHost" should hold to use this server.</summary>
    public string Address { get; }

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            using var response = context.Response;
            if (FileFor(context.Request) is { } file)
            {
                response.ContentType = "application/xml; charset=utf-8";
                var bytes = await File.ReadAllBytesAsync(file);
                response.ContentLength64 = bytes.Length;
                if (context.Request.HttpMethod == "GET")
                    await response.OutputStream.WriteAsync(bytes);
            }
            else
                response.StatusCode = context.Request.HttpMethod is "GET" or "HEAD" ? 404 : 405;
        }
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
