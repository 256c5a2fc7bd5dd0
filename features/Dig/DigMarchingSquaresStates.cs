/*
 * Brings a dig domain up and takes it down. The awake state finds the regions and adds the gears,
 * and the ready state needs both to build and stamp each region. The destroy state removes the
 * same three gears.
 */
namespace Zelkor.Feature.Dig.MarchingSquares;

public sealed class DigMarchingSquaresStateAwake : DomainStateAwake<DigMarchingSquares>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.regionMarkerArr = domain.goSelf.FindAllInChildren<RegionMarker>();
        domain.AddGear<GGenerateMesh>();
        domain.AddGear<GDig>();
        domain.AddGear<GStamp>();
    }
}

/// <summary>Gives each region its first meshes, and the holes that it starts with.</summary>
public sealed class DigMarchingSquaresStateReady : DomainState<DigMarchingSquares>
{
    public override void Enter()
    {
        foreach (var regionMarker in domain.regionMarkerArr)
        {
            domain.RequireGear<GGenerateMesh>().Generate(regionMarker);
            // Each circle dug rebuilds the meshes again, so the plain build above matters for a
            // region without circular stamps.
            domain.RequireGear<GStamp>().Stamp(regionMarker);
        }
    }
}

public sealed class DigMarchingSquaresStateWork : DomainState<DigMarchingSquares>;

public sealed class DigMarchingSquaresStateDestroy : DomainStateDestroy<DigMarchingSquares>
{
    protected override void EnterDomain()
    {
        domain.RemoveGear<GGenerateMesh>();
        domain.RemoveGear<GDig>();
        domain.RemoveGear<GStamp>();
    }
}
