using System.Threading;

namespace Zelkor.Resources;

/// <summary>One HTTP exchange, which a routine yields to wait for its end.</summary>
internal sealed class WebRequest(HttpMethod method, string url, HttpContent? body = null) : Wait
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly Task<byte[]> reply = Send(method, url, body, App.Time.Provider);

    public override bool IsDone => reply.IsCompleted;

    /// <summary>The reply as a resource; null, with a warning, if there was none or it is unusable.</summary>
    public T? Read<T>(Func<byte[], T?> decode) where T : class
    {
        try
        {
            return decode(reply.GetAwaiter().GetResult());
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            // Only the host, because the rest of an address may hold a secret.
            var host = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Host : "a malformed address";
            App.Log.Warning($"{method} to {host} failed: {exception.Message}");
            return null;
        }
    }

    private static async Task<byte[]> Send(HttpMethod method, string url, HttpContent? body, TimeProvider time)
    {
        using var request = new HttpRequestMessage(method, url) { Content = body };
        using var deadline = new CancellationTokenSource(Timeout, time);
        using var client = new HttpClient();
        using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }
}
