/*
 * Runs the benchmark named by the first argument and hands it the remaining ones. The dictionary's
 * keys also make up the usage text.
 */
using Drowsel.Bench;

// Each benchmark prints "name: value" lines.
var benchmarks = new Dictionary<string, Action<string[]>>
{
    ["frames"] = FrameBench.Run,
    ["startup"] = _ => StartupBench.Run(),
    ["monkey"] = MonkeyBench.Run,
    ["pictures"] = Snapshots.Run,
    ["levels"] = LevelPictures.Run,
    ["ragdoll"] = _ => RagdollBench.Run(),
    ["domains"] = _ => DomainRelayBench.Run(),
    ["shop"] = _ => ShopBench.Run(),
    ["skins"] = _ => SkinBench.Run(),
    ["meshes"] = Drowsel.Bench.Meshes.MeshBenchmarks.Run,
};

// A missing or unknown name ends with exit code 2.
if (args is not [var name, .. var rest] || !benchmarks.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Usage: dotnet run --project bench -c Release -- <{string.Join('|', benchmarks.Keys)}>");
    return 2;
}

run(rest);
return 0;
