namespace Tumbleway.Tools;

/// <summary>The built-in server behind a bad line, on which an answer may be lost, late or garbled.</summary>
internal sealed class UnreliableServer(SoakRun run)
{
    // The real transport gives up after this long.
    private const int LongestStallFrames = 15 * GameHost.FramesPerSecond;

    private readonly List<(long Frame, TaskCompletionSource<WebAnswer> Line, WebAnswer Answer)> stalled = [];
    private readonly Mutator mutator = new(run.Random);
    private long frame;

    /// <summary>The share of the requests that go wrong.</summary>
    public double Trouble { get; set; }

    public IWebTransport Connect(GameHost host)
    {
        stalled.Clear();
        return new Transport(this, BuiltInServer.Connect(host));
    }

    /// <summary>Lets through the stalled answers whose time has come. Called once a frame.</summary>
    public void Update()
    {
        frame++;
        if (stalled.Count == 0)
            return;

        foreach (var (_, line, answer) in stalled.Where(each => each.Frame <= frame))
            line.SetResult(answer);
        stalled.RemoveAll(each => each.Frame <= frame);
    }

    private Task<WebAnswer> Carry(WebRequest request, IWebTransport server)
    {
        if (run.Random.NextDouble() >= Trouble)
            return server.Send(request);

        switch (run.Random.Next(5))
        {
            case 0:
                run.Count("requests failed");
                return InProcessTransport.Offline.Send(request);
            case 1:
                return Stall(server.Send(request).Result, run.Random.Next(LongestStallFrames));
            case 2:
                server.Send(request);
                return Stall(WebAnswer.Failure("The server did not answer in time."), LongestStallFrames);
            default:
                var garbled = mutator.Mutate(server.Send(request).Result.Text);
                run.Count("answers garbled");
                run.Note($"garbling {new Uri(request.Url).AbsolutePath} {request["activityKey"]}: {mutator.Change}");
                return Task.FromResult(WebAnswer.Success(garbled));
        }
    }

    private Task<WebAnswer> Stall(WebAnswer answer, int frames)
    {
        run.Count("answers stalled");
        stalled.Add((frame + frames, new(), answer));
        return stalled[^1].Line.Task;
    }

    private sealed class Transport(UnreliableServer line, IWebTransport server) : IWebTransport
    {
        public Task<WebAnswer> Send(WebRequest request) => line.Carry(request, server);
    }
}
