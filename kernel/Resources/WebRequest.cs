using System.Threading;

namespace Zelkor.Resources;

/// <summary>One HTTP exchange, which a routine yields to wait for its end.</summary>
internal sealed class WebRequest(HttpRequestMessage request) : Wait
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly Task<byte[]> reply = Send(request, App.Time.Provider);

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
            App.Log.Warning($"{request.Method} {request.RequestUri?.Host} failed: {exception.Message}");
            return null;
        }
    }

    private static async Task<byte[]> Send(HttpRequestMessage request, TimeProvider time)
    {
        using var deadline = new CancellationTokenSource(Timeout, time);
        using var client = new HttpClient();
        using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }
}
