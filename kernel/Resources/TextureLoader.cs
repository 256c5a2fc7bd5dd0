/*
 * Downloads a picture with a GET request, decodes it and holds the texture until it is unloaded.
 */
using Engine.Rendering;

namespace Zelkor.Resources;

/// <summary>Downloads a picture. After any failure the resource is null.</summary>
public sealed class TextureLoader : BaseLoader<Texture>
{
    private Texture? texture2D;

    public override Texture? GetResource() => texture2D;

    public override Routine Load(string URL)
    {
        var request = new WebRequest(HttpMethod.Get, URL);
        yield return request;
        // A failed request or decoding gives null here, which also replaces a texture loaded
        // earlier.
        texture2D = request.Read(Texture.Decode);
    }

    public override void Unload()
    {
        if (texture2D is { IsAlive: true })
            App.Assets.Unload(texture2D);
        texture2D = null;
    }
}
