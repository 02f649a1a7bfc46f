using System.Net;
using System.Text;

namespace Tumbleway.Runtime;

/// <summary>Sends requests over HTTP or HTTPS, with certificates checked by the system.</summary>
public sealed class HttpTransport(TimeSpan? timeout = null) : IWebTransport, IDisposable
{
    /// <summary>Far more than any honest answer, and little enough that a dozen in flight stay small.</summary>
    public const int MaxAnswerBytes = 1 << 20;

    private const int MaxRedirects = 5;

    /// <summary>Where the body of an answer that does not declare its length starts; it doubles as it fills.</summary>
    private const int UndeclaredStartBytes = 64 << 10;

    private const int ChunkBytes = 16 << 10;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly TimeSpan limit = timeout ?? DefaultTimeout;

    // Redirects are followed here rather than by the handler, so that one to anything but the web is a failed answer.
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    // Even starting a request can block on proxy and name look-ups, so none of it runs on the game thread.
    public Task<WebAnswer> Send(WebRequest request) => Task.Run(() => Exchange(request));

    public void Dispose() => client.Dispose();

    private async Task<WebAnswer> Exchange(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || !IsWeb(address))
            return WebAnswer.Failure($"\"{request.Url}\" is not a web address.");

        // The promise is a failed answer, never an exception, whatever the server or the network does.
        try
        {
            using var deadline = new CancellationTokenSource(limit);
            return await Follow(address, request.Fields, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failure("The server did not answer in time.");
        }
        catch (Exception e)
        {
            return WebAnswer.Failure(e.Message);
        }
    }

    private async Task<WebAnswer> Follow(Uri address, IReadOnlyList<KeyValuePair<string, string>>? fields, CancellationToken cancel)
    {
        for (var hops = 0; ; hops++)
        {
            using var message = new HttpRequestMessage(fields == null ? HttpMethod.Get : HttpMethod.Post, address);
            if (fields != null)
                message.Content = new FormUrlEncodedContent(fields);

            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
            if (IsRedirect(response.StatusCode))
            {
                if (hops == MaxRedirects)
                    return WebAnswer.Failure("The server sent the request on too many times.");

                var location = response.Headers.Location;
                if (location == null || !Uri.TryCreate(address, location, out var next) || !IsWeb(next)
                    || (address.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps))
                    return WebAnswer.Failure("The server sent the request on to something that is not a web address.");

                // As browsers do: only these two carry the form on, the others ask for the new address plainly.
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                    fields = null;

                address = next;
                continue;
            }

            if (!response.IsSuccessStatusCode)
                return WebAnswer.Failure($"The server answered {(int)response.StatusCode} {response.ReasonPhrase}.");

            return await Read(response.Content, cancel);
        }
    }

    /// <summary>The body as text, unless it is longer than any honest answer, which is not held in memory at all.</summary>
    /// <remarks>
    /// The bytes are held once, in a buffer of the declared length where there is one, and decoded in one step: a
    /// growing stream and a reader's string builder would each hold the answer again, several times over for every
    /// answer in flight. The socket is read through a small buffer of its own, because a kept connection holds on to
    /// the last buffer it was read into.
    /// </remarks>
    private static async Task<WebAnswer> Read(HttpContent content, CancellationToken cancel)
    {
        var declared = content.Headers.ContentLength;
        if (declared > MaxAnswerBytes)
            return TooLong;

        using var body = await content.ReadAsStreamAsync(cancel);
        var kept = new byte[declared ?? UndeclaredStartBytes];
        var filled = 0;
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            if (filled + count > MaxAnswerBytes)
                return TooLong;

            if (filled + count > kept.Length)
                Array.Resize(ref kept, Math.Min(Math.Max(kept.Length * 2, filled + count), MaxAnswerBytes));

            chunk.AsSpan(0, count).CopyTo(kept.AsSpan(filled));
            filled += count;
        }

        var start = kept.AsSpan(0, filled).StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return WebAnswer.Success(Encoding.UTF8.GetString(kept, start, filled - start));
    }

    private static WebAnswer TooLong => WebAnswer.Failure($"The answer is longer than {MaxAnswerBytes} bytes.");

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https" && address.Host.Length > 0;

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MultipleChoices or HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
