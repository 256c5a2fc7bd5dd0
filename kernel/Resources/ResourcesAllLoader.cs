using System.Collections;
using Engine.Assets;

namespace Zelkor.Resources;

/// <summary>Loads, at once, every asset under a path of the resources folder.</summary>
/// <typeparam name="TArray">An array of <typeparamref name="T"/>, or an interface of one.</typeparam>
/// <typeparam name="T">The class of the assets.</typeparam>
public sealed class ResourcesAllLoader<TArray, T> : BaseLoader<TArray> where TArray : class, IEnumerable where T : Asset
{
    private TArray? asset;

    public override TArray? GetResource() => asset;

    public override Routine Load(string URL)
    {
        asset = (TArray)(object)App.Assets.LoadAll<T>(URL);
        yield break;
    }

    public override void Unload()
    {
        foreach (var member in asset as T[] ?? [])
            App.Assets.Unload(member);
        asset = null;
    }
}
