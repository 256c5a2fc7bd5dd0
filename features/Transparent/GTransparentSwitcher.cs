using Engine.Rendering;

namespace Zelkor.Feature.Transparent;

/// <summary>Something that can turn see-through.</summary>
public interface ITransparentDstDomain : IBaseDomain
{
    MeshRenderer MrTransparentTarget { get; }

    Material MatOpaque { get; }

    Material MatTransparent { get; }
}

/// <summary>Swaps its domain's two materials when a <see cref="GInterceptChecker"/> asks.</summary>
public sealed class GTransparentSwitcher : Gear<ITransparentDstDomain>
{
    public void ToOpaque() => domain.MrTransparentTarget.Material = domain.MatOpaque;

    public void ToTransparent() => domain.MrTransparentTarget.Material = domain.MatTransparent;
}
