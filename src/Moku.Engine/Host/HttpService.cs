using System.Net;
using System.Text;

namespace MokuWorks.Engine;

/// <summary>HTTP requests that never throw. Awaiting one resumes on the main thread, on a later frame.</summary>
public sealed class HttpService(HttpMessageHandler? handler) : IDisposable
{
    /// <summary>The longest answer that a request takes unless it asks for more; a longer one is an error.</summary>
    public const int DefaultMaxBytes = 1 << 20;

    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, string> localAnswers = [];
    HttpClient? client;

    /// <summary>From now on answers every address that begins like this one locally, without opening a socket.</summary>
    public void Answer(string url, string body) => localAnswers[url] = body;

    public Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, int maxBytes = DefaultMaxBytes) =>
        SendAsync(HttpMethod.Get, url, null, timeout, maxBytes);

    public Task<HttpResult> PostJsonAsync(string url, string json, TimeSpan? timeout = null) =>
        SendAsync(HttpMethod.Post, url, json, timeout, DefaultMaxBytes);

    public void Dispose() => client?.Dispose();

    async Task<HttpResult> SendAsync(HttpMethod method, string url, string? json, TimeSpan? timeout, int maxBytes)
    {
        await Task.Yield();
        foreach (var (address, body) in localAnswers)
            if (url.StartsWith(address, StringComparison.Ordinal))
                return new HttpResult((int)HttpStatusCode.OK, Encoding.UTF8.GetBytes(body));

        client ??= new HttpClient(
            handler ?? new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.GZip }, handler is null);
        try
        {
            using var deadline = new CancellationTokenSource(timeout ?? DefaultTimeout);
            using var request = new HttpRequestMessage(method, url);
            if (json is not null)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
                request.Content.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=utf-8");
                request.Headers.Add("Accept-Encoding", "gzip");
            }
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            if (await ReadAtMost(response.Content, maxBytes, deadline.Token) is not { } body)
                return new HttpResult(status, [], $"The answer is longer than {maxBytes} bytes.");
            return new HttpResult(status, body, error);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException or IOException or InvalidDataException)
        {
            return new HttpResult(0, [], error.Message);
        }
    }

    // The length is counted as the body is read, after any decompression, so neither a false length nor a small packed body that
    // unpacks to a huge one gets past it.
    static async Task<byte[]?> ReadAtMost(HttpContent content, int maxBytes, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > maxBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancellation)) > 0)
        {
            if (body.Length + read > maxBytes)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }
}
