using Engine.Audio;
using Engine.Input;
using Engine.Platform;
using Engine.Storage;

namespace Engine;

/// <summary>Everything a <see cref="Runtime"/> takes from the world outside it.</summary>
public sealed record Surroundings
{
    /// <summary>The scenes, templates and layers that the app ships.</summary>
    public Catalog Catalog { get; init; } = new();

    /// <summary>The source of all time: frame times, real time and dates.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Where touches, keys, the focus and the screen's size come from.</summary>
    public InputSource Input { get; init; } = new();

    /// <summary>What to draw with; without it nothing is drawn. It must outlive the runtime.</summary>
    public GraphicsContext? Graphics { get; init; }

    /// <summary>The folder of the assets that ship as files.</summary>
    public string ResourcesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The folder that holds what the app keeps between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The disk under <see cref="DataFolder"/>, through which the app reads and writes there.</summary>
    public DataDisk Disk { get; init; } = new();

    /// <summary>The sound device; without one the app runs silently.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>The identifier by which the device names its model.</summary>
    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>Where the log and every fault are written.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;
}
