/*
 * Runs the HTTP client against servers on the loopback address and checks that success and failure
 * alike come back as an `HttpAnswer`, not as an exception. A good answer has a body and a null
 * error; a failed one has a null body and an error. Raw TCP listeners stand in where a server must
 * stay silent or send a hand-written redirect.
 */
using System.Net;
using System.Net.Sockets;

namespace Lanternfell.Tests;

public sealed class HttpTests
{
    [Fact]
    public async Task GetsTextAndPostsForms()
    {
        using var server = new LoopbackServer(r =>
            r.HttpMethod + " 등불 " + new StreamReader(r.InputStream).ReadToEnd()
        );
        using var http = new Http();

        Assert.Equal(new HttpAnswer("GET 등불 ", null), await http.Get(server.Address));
        // The values contain `&` and `|` to show that they are escaped: `a&b` must travel as
        // `a%26b`, or it would split into two fields.
        var form = new Dictionary<string, string> { ["id"] = "a&b", ["body"] = "x|y" };
        Assert.Equal("POST 등불 id=a%26b&body=x%7Cy", (await http.Post(server.Address, form)).Body);
    }

    [Fact]
    public async Task EveryFailureIsAnAnswerWithoutABody()
    {
        using var server = new LoopbackServer(r => r.RawUrl == "/huge" ? new string('x', 2000) : null);
        // Connections to this listener open but nothing ever replies, so only the client's
        // one-second limit ends that request.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        using var http = new Http(TimeSpan.FromSeconds(1), maxBytes: 1000);

        // The first address exceeds the limit with 2000 characters against 1000 bytes. The last
        // one matters on Unix, where .NET can parse a path with a leading slash as a file address.
        string[] urls =
        [
            server.Address + "/huge",
            server.Address + "/missing",
            $"http://{mute.LocalEndpoint}",
            "",
            "/etc/hosts",
        ];
        foreach (var url in urls)
            Assert.True(await http.Get(url) is { Body: null, Error: not null }, url);
    }

    [Theory]
    [InlineData("file:///etc/hosts")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("gopher:x")]
    [InlineData("http://[::1")]
    public async Task ARedirectOffTheWebIsAFailure(string location)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(async () =>
        {
            // Two rounds serve the GET and then the POST; `Connection: close` makes the client
            // open a new connection for the second.
            for (var answered = 0; answered < 2; answered++)
            {
                using var client = await server.AcceptTcpClientAsync();
                var stream = client.GetStream();
                _ = await stream.ReadAsync(new byte[4096]);
                var answer =
                    $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(answer));
            }
        });
        using var http = new Http(TimeSpan.FromSeconds(5), maxBytes: 1000);

        Assert.True(await http.Get($"http://{server.LocalEndpoint}/") is { Body: null, Error: not null });
        var form = new Dictionary<string, string> { ["id"] = "12" };
        Assert.True(await http.Post($"http://{server.LocalEndpoint}/", form) is { Body: null, Error: not null });
    }
}
