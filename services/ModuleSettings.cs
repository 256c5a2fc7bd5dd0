using Engine.Assets;
using Zelkor.Resources;

namespace Zelkor;

/// <summary>The step of a module's warm-up that fetches its settings.</summary>
internal static class ModuleSettings
{
    /// <summary>Waits for the resource module, then loads the asset through it and hands over its ready unit.</summary>
    public static Routine Load<T>(string path, Action<ResourceUnit<T>> keep) where T : DataAsset
    {
        yield return WaitForStart<Ostrel>();
        var unit = Z.RequireDomain<Ostrel>().RequireGear<GLoad>().LoadFromResources<T>(path);
        yield return unit.WaitReady();
        keep(unit.Value is null ? throw new FatalException($"The settings \"{path}\" are missing.") : unit);
    }

    public static Wait WaitForStart<T>() where T : BaseDomain => Z.RequireDomain<T>().iDomainBehaviour.WaitStart();
}
