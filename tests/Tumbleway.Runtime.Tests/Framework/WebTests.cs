using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumbleway.Runtime.Tests;

public sealed class WebTests
{
    [Fact]
    public void AnswersComeOnceInOrderAndNeverInTheFrameThatAsked()
    {
        var web = new WebRequests(new InProcessTransport(request => WebAnswer.Success(request["n"] ?? "get")));
        var heard = new List<string>();
        web.Post("a", new WebForm().AddField("n", 1), answer =>
        {
            heard.Add(answer.Text);
            web.Get("c", next => heard.Add(next.Text));
        });
        web.Post("b", new WebForm().AddField("n", 2), answer => heard.Add(answer.Text));

        web.Update();
        Assert.Empty(heard);
        web.Update();
        Assert.Equal(["1", "2"], heard);
        web.Update();
        web.Update();
        Assert.Equal(["1", "2", "get"], heard);
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nда", "да")]
    [InlineData("HTTP/1.1 500 Broken\r\nContent-Length: 2\r\n\r\nno", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short", null)]
    [InlineData("not HTTP at all\r\n\r\n", null)]
    public async Task AFormIsPostedAndOnlyAWholeGoodAnswerSucceeds(string response, string? expected)
    {
        using var server = Listen(out var url);
        using var transport = new HttpTransport();
        var form = new WebForm().AddField("name", "a&b=é").AddField("z", 9);
        var answer = transport.Send(new WebRequest(url + "/setPlayer", form.Fields));

        var request = "";
        using (var client = await server.AcceptSocketAsync())
        {
            var buffer = new byte[1024];
            while (!request.EndsWith("z=9") && await client.ReceiveAsync(buffer) is > 0 and var count)
                request += Encoding.ASCII.GetString(buffer, 0, count);
            await client.SendAsync(Encoding.UTF8.GetBytes(response));
        }

        Assert.StartsWith("POST /setPlayer ", request);
        Assert.Contains("application/x-www-form-urlencoded", request);
        Assert.EndsWith("name=a%26b%3D%C3%A9&z=9", request);
        Assert.Equal(expected, await answer is { Succeeded: true } good ? good.Text : null);
    }

    [Fact]
    public async Task ASilentServerARefusalAndAFileAddressAreFailuresAndNotExceptions()
    {
        using var server = Listen(out var url);
        using var transport = new HttpTransport(TimeSpan.FromMilliseconds(200));

        Assert.Contains("in time", (await transport.Send(new WebRequest(url))).Error);
        server.Stop();
        Assert.False((await transport.Send(new WebRequest(url))).Succeeded);
        Assert.False((await transport.Send(new WebRequest("file:///etc/hosts"))).Succeeded);
    }

    private static TcpListener Listen(out string url)
    {
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        url = $"http://{server.LocalEndpoint}";
        return server;
    }
}
