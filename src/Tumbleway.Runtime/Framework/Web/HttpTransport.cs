using System.Text;

namespace Tumbleway.Runtime;

/// <summary>Sends requests over HTTP or HTTPS, with certificates checked by the system.</summary>
public sealed class HttpTransport(TimeSpan? timeout = null) : IWebTransport, IDisposable
{
    private const int MaxAnswerBytes = 32 << 20;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient client = new()
    {
        Timeout = timeout ?? DefaultTimeout,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    // Even starting a request can block on proxy and name look-ups, so none of it runs on the game thread.
    public Task<WebAnswer> Send(WebRequest request) => Task.Run(() => Exchange(request));

    public void Dispose() => client.Dispose();

    private async Task<WebAnswer> Exchange(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebAnswer.Failure($"\"{request.Url}\" is not a web address.");

        try
        {
            using var response = request.Fields == null
                ? await client.GetAsync(address)
                : await client.PostAsync(address, new FormUrlEncodedContent(request.Fields));
            if (!response.IsSuccessStatusCode)
                return WebAnswer.Failure($"The server answered {(int)response.StatusCode} {response.ReasonPhrase}.");

            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(), Encoding.UTF8);
            return WebAnswer.Success(await reader.ReadToEndAsync());
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failure("The server did not answer in time.");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or ObjectDisposedException)
        {
            return WebAnswer.Failure(e.Message);
        }
    }
}
