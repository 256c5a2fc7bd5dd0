using System.Text;

namespace Zelkor.Resources;

/// <summary>Posts a JSON text and reads the reply as a plain record. After any failure the resource is null.</summary>
public sealed class NetworkPostJsonLoader<T>(string requestJson) : BaseLoader<T> where T : class
{
    private readonly HttpMethod protocol = HttpMethod.Post;
    private readonly string contentType = "application/json";
    private readonly byte[] postData = Encoding.UTF8.GetBytes(requestJson);
    private T? asset;

    public override T? GetResource() => asset;

    public override Routine Load(string URL)
    {
        var body = new ByteArrayContent(postData) { Headers = { { "Content-Type", contentType } } };
        var request = new WebRequest(protocol, URL, body);
        yield return request;
        asset = request.Read(static reply => PlainJson.Read<T>(Encoding.UTF8.GetString(reply).TrimStart('\uFEFF')));
    }

    public override void Unload() => asset = null;
}
