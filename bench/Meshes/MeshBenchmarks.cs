/*
 * Finds the benchmark classes by reflection, runs them with one short in-process job and prints
 * the median time of each case. Arguments go to BenchmarkDotNet unchanged.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Drowsel.Bench.Meshes;

/// <summary>Runs every benchmark class of this namespace, or those that <c>--filter '*Name*'</c> picks.</summary>
internal static class MeshBenchmarks
{
    public static void Run(string[] args)
    {
        var job = Job.Default
            .WithToolchain(InProcessEmitToolchain.Instance)
            .WithIterationTime(TimeInterval.FromMilliseconds(100))
            .WithWarmupCount(5)
            .WithIterationCount(8);
        var config = DefaultConfig.Instance
            .AddJob(job)
            .WithArtifactsPath(Path.Join(AppContext.BaseDirectory, "reports"));
        var own = typeof(MeshBenchmarks);
        // Only public, top-level types in exactly this namespace count, so a new benchmark class
        // must be public to be found.
        Type[] cases = [.. own.Assembly.ExportedTypes.Where(type => type.Namespace == own.Namespace && !type.IsNested)];

        // With no arguments the switcher would ask on the console which classes to run, so a
        // filter for all is passed.
        var summaries = BenchmarkSwitcher.FromTypes(cases).Run(args is [] ? ["--filter", "*"] : args, config);

        foreach (var report in summaries.SelectMany(summary => summary.Reports))
        {
            var name = $"{report.BenchmarkCase.Descriptor.DisplayInfo} {report.BenchmarkCase.Parameters.DisplayInfo}";
            // Statistics are in nanoseconds, so 2,500,000 prints as 2.500 ms. A case without any
            // stops the report with an exception.
            var time = report.ResultStatistics?.Median ?? throw new InvalidOperationException($"{name} failed.");
            Console.WriteLine($"{name.TrimEnd()}: {time / 1e6:0.000} ms");
        }
    }
}
