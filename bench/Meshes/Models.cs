/*
 * Times making ten office props, from describing each model to building its scene object.
 */
using BenchmarkDotNet.Attributes;
using Drowsel.Content.Modelling;
using Drowsel.Content.Props;

namespace Drowsel.Bench.Meshes;

public class Models
{
    /// <summary>One of every prop, which is about what a level holds.</summary>
    [Benchmark]
    public SceneObject[] Office()
    {
        Model[] props =
        [
            Furniture.Workstation(), Furniture.Chair(), Furniture.FilingCabinet(), Furniture.Partition(),
            Furniture.Bookshelf(), Equipment.WaterCooler(), Equipment.Printer(),
            Clutter.Plant(), Clutter.CardboardBox(), Clutter.Bin(),
        ];
        // The models are described anew in each call, so that work is timed along with Build.
        return Array.ConvertAll(props, prop => prop.Build());
    }
}
