using System.Net;
using System.Text;

namespace MokuWorks.Engine;

/// <summary>HTTP requests that never throw. Awaiting one resumes on the main thread, on a later frame.</summary>
public sealed class HttpService(HttpMessageHandler? handler) : IDisposable
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, string> localAnswers = [];
    HttpClient? client;

    /// <summary>From now on answers every address that begins like this one locally, without opening a socket.</summary>
    public void Answer(string url, string body) => localAnswers[url] = body;

    public Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null) => SendAsync(HttpMethod.Get, url, null, timeout);

    public Task<HttpResult> PostJsonAsync(string url, string json, TimeSpan? timeout = null) =>
        SendAsync(HttpMethod.Post, url, json, timeout);

    public void Dispose() => client?.Dispose();

    async Task<HttpResult> SendAsync(HttpMethod method, string url, string? json, TimeSpan? timeout)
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
            using var response = await client.SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new HttpResult(status, await response.Content.ReadAsByteArrayAsync(deadline.Token), error);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            return new HttpResult(0, [], error.Message);
        }
    }
}
