/*
 * Checks the request queue against a transport that answers in process, and HttpTransport against
 * a real listener on the loopback address. Listen opens that listener, and a test then plays the
 * server by hand or leaves it to Serve. Sending starts before the server accepts, so the pending
 * answer is awaited last, except where no reply is meant to come. Bad replies and unreachable
 * addresses are expected as failed answers, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumbleway.Runtime.Tests;

public sealed class WebTests
{
    [Fact]
    public void AnswersComeOnceInOrderAndNeverInTheFrameThatAsked()
    {
        // Echoes the field "n", or "get" for a request without it, so the text tells which request
        // was answered.
        var web = new WebRequests(new InProcessTransport(request => WebAnswer.Success(request["n"] ?? "get")));
        var heard = new List<string>();
        web.Post("a", new WebForm().AddField("n", 1), answer =>
        {
            heard.Add(answer.Text);
            // Asked from inside a callback, in the second Update. Its answer must not arrive in
            // that same Update, so "get" is missing from the first list and present two updates
            // later.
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

    /// <summary>
    /// The first body is two letters of two bytes each, which matches its length of 4. The others
    /// fail by their status, by a body of 9 bytes where 99 were promised, and by having no status
    /// line.
    /// </summary>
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
        // Not awaited yet, because the reply comes from this same method further down.
        var answer = transport.Send(new WebRequest(url + "/setPlayer", form.Fields));

        var request = "";
        using (var client = await server.AcceptSocketAsync())
        {
            var buffer = new byte[1024];
            // A request may arrive in pieces, so reading goes on until the last field is in. This
            // relies on "z" being added last. A count of zero means that the client has closed.
            while (!request.EndsWith("z=9") && await client.ReceiveAsync(buffer) is > 0 and var count)
                request += Encoding.ASCII.GetString(buffer, 0, count);
            // The socket closes at the end of this block, which is what cuts the 99-byte answer
            // short.
            await client.SendAsync(Encoding.UTF8.GetBytes(response));
        }

        Assert.StartsWith("POST /setPlayer ", request);
        Assert.Contains("application/x-www-form-urlencoded", request);
        Assert.EndsWith("name=a%26b%3D%C3%A9&z=9", request);
        // A failed answer becomes null here, to match the rows that expect null.
        Assert.Equal(expected, await answer is { Succeeded: true } good ? good.Text : null);
    }

    [Fact]
    public async Task ASilentServerARefusalAndAFileAddressAreFailuresAndNotExceptions()
    {
        using var server = Listen(out var url);
        using var transport = new HttpTransport(TimeSpan.FromMilliseconds(200));

        // The system completes the connection for a listening socket even though nobody accepts
        // it, so the request goes out and only the time limit of 200 milliseconds ends the wait.
        Assert.Contains("in time", (await transport.Send(new WebRequest(url))).Error);
        server.Stop();
        Assert.False((await transport.Send(new WebRequest(url))).Succeeded);
        Assert.False((await transport.Send(new WebRequest("file:///etc/hosts"))).Succeeded);
    }

    /// <summary>
    /// After 302 and 303 the form is dropped and the method becomes GET, while 307 and 308 repeat
    /// the POST with its form. The "/loop" row redirects to itself, so the transport has to give up
    /// by itself.
    /// </summary>
    [Theory]
    [InlineData(302, "file:///etc/passwd", null)]
    [InlineData(302, "file://localhost/etc/passwd", null)]
    [InlineData(301, "ftp://127.0.0.1/x", null)]
    [InlineData(302, "http:///", null)]
    [InlineData(302, "", null)]
    [InlineData(302, "/loop", null)]
    [InlineData(302, "/ok", "GET")]
    [InlineData(303, "/ok", "GET")]
    [InlineData(307, "/ok", "POST z=9")]
    [InlineData(308, "http://{host}/ok", "POST z=9")]
    public async Task OnlyARedirectToTheWebIsFollowedAndAnyOtherIsAFailedAnswer(int status, string location, string? expected)
    {
        using var server = Listen(out var url);
        using var transport = new HttpTransport();
        var answer = transport.Send(new WebRequest(url + "/start", new WebForm().AddField("z", 9).Fields));

        var serving = Serve(server, path => path switch
        {
            "/start" => $"{status} Moved\r\nLocation: {location.Replace("{host}", new Uri(url).Authority)}",
            "/loop" => "302 Moved\r\nLocation: /loop",
            _ => null,
        });

        Assert.Equal(expected, await answer is { Succeeded: true } good ? good.Text : null);
        // In the failing rows Serve may still be waiting for a connection. Stopping the listener
        // ends that wait with an exception, which the empty continuation keeps out of the test.
        server.Stop();
        await serving.ContinueWith(_ => { }, TaskScheduler.Default);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public async Task AnAnswerLongerThanAnyHonestOneIsRefusedWithOrWithoutItsLength(int over, bool declared)
    {
        using var server = Listen(out var url);
        using var transport = new HttpTransport();
        // The byte order mark takes 3 bytes in UTF-8, so the body is exactly MaxAnswerBytes long
        // when over is 0, and one byte longer when it is 1.
        var body = "\uFEFF" + new string('x', HttpTransport.MaxAnswerBytes - 3 + over);

        var answer = transport.Send(new WebRequest(url));
        using var client = await server.AcceptSocketAsync();
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = declared ? $"Content-Length: {bytes.Length}" : "Connection: close";
        try
        {
            await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{head}\r\n\r\n"));
            await client.SendAsync(bytes);
            // Without a declared length, the end of the sending side is what marks the end of the
            // body.
            client.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // The transport may hang up as soon as it has seen enough.
        }

        var result = await answer;
        if (over > 0)
            Assert.Contains("longer than", result.Error);
        else
            Assert.Equal(body[1..], result.Text);
    }

    /// <summary>
    /// Answers requests until one reaches a path that <paramref name="redirect"/> does not send on: that one is told
    /// its method and form, and ends the conversation.
    /// </summary>
    private static async Task Serve(TcpListener server, Func<string, string?> redirect)
    {
        // The limit ends the loop if a client follows redirects without end. Each connection
        // carries one request.
        for (var served = 0; served < 20; served++)
        {
            using var client = await server.AcceptSocketAsync();
            var request = "";
            var buffer = new byte[1024];
            while (!IsWhole(request) && await client.ReceiveAsync(buffer) is > 0 and var count)
                request += Encoding.ASCII.GetString(buffer, 0, count);

            // "POST /start HTTP/1.1" gives the method in words[0] and the path in words[1].
            var words = request.Split(' ', 3);
            var body = request[(request.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
            var moved = redirect(words[1]);
            var text = words[0] + (body.Length > 0 ? " " + body : "");
            await client.SendAsync(Encoding.ASCII.GetBytes(moved != null
                ? $"HTTP/1.1 {moved}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                : $"HTTP/1.1 200 OK\r\nContent-Length: {text.Length}\r\nConnection: close\r\n\r\n{text}"));
            if (moved == null)
                return;
        }

        static bool IsWhole(string request)
        {
            var end = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end < 0)
                return false;

            // With "Content-Length: 3" and the body "z=9", the request is whole once 3 characters
            // follow the blank line. Without that header the blank line ends it.
            var length = System.Text.RegularExpressions.Regex.Match(request, @"Content-Length: (\d+)");
            return request.Length - end - 4 >= (length.Success ? int.Parse(length.Groups[1].Value) : 0);
        }
    }

    private static TcpListener Listen(out string url)
    {
        // Port 0 lets the system choose a free port, which is known only after Start, so the
        // address is read after it.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        url = $"http://{server.LocalEndpoint}";
        return server;
    }
}
