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
        var form = new Dictionary<string, string> { ["id"] = "a&b", ["body"] = "x|y" };
        Assert.Equal("POST 등불 id=a%26b&body=x%7Cy", (await http.Post(server.Address, form)).Body);
    }

    [Fact]
    public async Task EveryFailureIsAnAnswerWithoutABody()
    {
        using var server = new LoopbackServer(r => r.RawUrl == "/huge" ? new string('x', 2000) : null);
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        using var http = new Http(TimeSpan.FromSeconds(1), maxBytes: 1000);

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
}
