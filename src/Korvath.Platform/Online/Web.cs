using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Korvath.Platform.Scenes;

namespace Korvath.Platform.Online;

/// <summary>
/// JSON over HTTP, wholly off the calling thread. A request that is refused, too slow, or answered with too much or
/// with nonsense fails with an <see cref="HttpRequestException"/>, and with nothing else.
/// </summary>
public sealed class Web(ISystemServices system)
{
    private const int MostAnswerBytes = 16 << 20;

    /// <summary>For a whole request, from the name look-up to the answer's last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(8);

    /// <param name="token">Tells the service who asks.</param>
    public async Task<T> Get<T>(string address, string? token = null)
    {
        byte[] answer = await Send(HttpMethod.Get, address, token, body: null).ConfigureAwait(false);
        try
        {
            return JsonSerializer.Deserialize<T>(answer, JsonSerializerOptions.Web) ?? throw Unreadable();
        }
        catch (JsonException)
        {
            throw Unreadable();
        }
    }

    public Task Post(string address, object body, string token) => Send(HttpMethod.Post, address, token, body);

    internal static HttpRequestException Unreadable() => new("The answer can't be read.");

    private Task<byte[]> Send(HttpMethod method, string address, string? token, object? body) =>
        !system.HasNetwork ? Refuse("There is no network.")
        : Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(method, uri, token, body))
        : Refuse($"\"{address}\" is no web address.");

    private static Task<byte[]> Refuse(string reason) => Task.FromException<byte[]>(new HttpRequestException(reason));

    private async Task<byte[]> Exchange(HttpMethod method, Uri address, string? token, object? body)
    {
        // Requests are few and far between, so no connection is kept for the next. The limit on an answer's size holds
        // for it unpacked.
        using var client = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = !address.IsLoopback,
                AutomaticDecompression = DecompressionMethods.GZip,
            }
        )
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = MostAnswerBytes,
        };
        try
        {
            using var request = new HttpRequestMessage(method, address);
            if (token != null)
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            if (body != null)
                request.Content = new StringContent(
                    JsonSerializer.Serialize(body, JsonSerializerOptions.Web),
                    null,
                    "application/json"
                );
            using HttpResponseMessage response = await client.SendAsync(request);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        // A time-out, or whatever a hostile redirect makes the handler throw.
        catch (Exception error) when (error is not HttpRequestException)
        {
            throw new HttpRequestException(error.Message, error);
        }
    }
}
