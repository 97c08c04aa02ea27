using System.Net.Http.Headers;
using System.Text;

namespace KnurlPilot.Platform;

/// <summary>Web requests that run on other threads and report back at the start of a frame.</summary>
public static class Http
{
    private const int LongestAnswerBytes = 1 << 20;

    private static readonly RunLocal<Dictionary<string, HttpMessageHandler>> LocalHosts = new(() => []);

    // Redirects are not followed: they would turn a post into a get and report its answer as the post's.
    private static readonly Lazy<HttpMessageHandler> Network = new(() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    });

    /// <summary>Has a handler in this process answer every request to that host. It runs on another thread.</summary>
    public static void Serve(string host, HttpMessageHandler handler) => LocalHosts.Value[host] = handler;

    public static HttpCall PostJson(string address, string json, string? authorization = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return HttpCall.Refused("The address is not a web address");
        }

        if (!Device.IsOnline)
        {
            return HttpCall.Refused("No internet connection");
        }

        var localHandler = LocalHosts.Value.GetValueOrDefault(uri.Host);
        return new HttpCall(async cancellation =>
        {
            using var client = new HttpClient(localHandler ?? Network.Value, disposeHandler: false);
            client.MaxResponseContentBufferSize = LongestAnswerBytes;
            using var request = new HttpRequestMessage(HttpMethod.Post, uri);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            if (authorization is not null)
            {
                request.Headers.Add("Authorization", authorization);
            }

            using var response = await client.SendAsync(request, cancellation);
            return ((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
        });
    }
}
