/*
 * Loads one asset asynchronously and holds it until it is unloaded.
 */
using Engine.Assets;

namespace Zelkor.Resources;

/// <summary>Loads one asset from the resources folder.</summary>
public sealed class ResourcesLoader<T> : BaseLoader<T> where T : Asset
{
    private T? asset;

    public override T? GetResource() => asset;

    public override Routine Load(string URL)
    {
        var loading = App.Assets.LoadAsync<T>(URL);
        yield return loading;
        asset = loading.Result;
    }

    public override void Unload()
    {
        // The asset may be null or already destroyed; only a live one is handed back.
        if (asset is { IsAlive: true })
            App.Assets.Unload(asset);
        asset = null;
    }
}
