using System.Text;

namespace Lanternfell.Engine;

/// <summary>Web requests that always come to an answer: a failure, a slow server or a huge body is an error.</summary>
public sealed class Http(TimeSpan timeout, int maxBytes) : IHttp, IDisposable
{
    // Most runs make no request, and the client is slow to set up.
    readonly Lazy<HttpClient> client = new(() => new() { Timeout = timeout, MaxResponseContentBufferSize = maxBytes });

    public Http()
        : this(TimeSpan.FromSeconds(15), maxBytes: 8 << 20) { }

    public Task<HttpAnswer> Get(string url) => Send(HttpMethod.Get, url, null);

    public Task<HttpAnswer> Post(string url, IReadOnlyDictionary<string, string> form) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<HttpAnswer> Send(HttpMethod method, string url, HttpContent? content)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new(null, "Not a web address.");
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await client.Value.SendAsync(request).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            using var body = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
            return new(body.ReadToEnd(), null);
        }
        // Such as a redirect to an address that is not on the web, which the client can't even parse.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new(null, e.Message);
        }
    }
}
