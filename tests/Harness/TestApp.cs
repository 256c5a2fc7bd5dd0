using System.Runtime.CompilerServices;
using Engine.Input;
using Microsoft.Extensions.Time.Testing;

namespace Drowsel.Tests.Harness;

/// <summary>
/// The real runtime on a fake clock, with a data folder of its own. Disposing it throws if a callback or routine
/// failed and the test did not take that fault.
/// </summary>
public class TestApp : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly List<Exception> faults = [];
    private readonly Surroundings surroundings;

    /// <param name="adjust">Changes what the runtime is given, for example its screen.</param>
    public TestApp(Func<Surroundings, Surroundings>? adjust = null) : this(new Catalog(), adjust) { }

    public TestApp(Catalog catalog, Func<Surroundings, Surroundings>? adjust = null)
    {
        var plain = new Surroundings
        {
            Catalog = catalog,
            Time = Clock,
            DataFolder = DataFolder,
            ErrorOutput = ErrorOutput,
        };
        surroundings = adjust?.Invoke(plain) ?? plain;
        Open();
    }

    /// <summary>Raised around every frame, for watching or timing a whole play.</summary>
    public event Action? FrameBeginning, FrameEnded;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 30, 0, TimeSpan.Zero));

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("drowsel-").FullName;

    /// <summary>What is reported here reaches the next frame. <see cref="InputDriver"/> has the usual moves.</summary>
    public InputSource Devices => surroundings.Input;

    /// <summary>What the runtime has written to its log.</summary>
    public StringWriter ErrorOutput { get; } = new();

    /// <summary>Runs frames of exactly 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            FrameBeginning?.Invoke();
            App.RunFrame();
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Runs frames until the condition holds, and says how many that took.</summary>
    public int RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var frames = 0; frames <= withinSeconds * 60; frames++)
        {
            if (condition())
                return frames;
            Step();
        }

        throw new TimeoutException($"Not within {withinSeconds} s: {text}", faults.FirstOrDefault());
    }

    /// <summary>Puts an object with these components into the active scene.</summary>
    public SceneObject Spawn(params IReadOnlyList<Component> components) =>
        App.Scenes.Spawn(new SceneObject { Components = components });

    /// <summary>Takes the oldest fault, which must be of this type, so that it no longer fails the test.</summary>
    public T TakeFault<T>() where T : Exception
    {
        if (faults.FirstOrDefault() is not T fault)
            throw new InvalidOperationException($"Expected a {typeof(T).Name}.", faults.FirstOrDefault());

        faults.RemoveAt(0);
        return fault;
    }

    /// <summary>The store's files as they are on the disk at this moment.</summary>
    public IReadOnlyDictionary<string, byte[]> StoreOnDisk() =>
        StoreFiles().ToDictionary(static file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>
    /// Ends the runtime as a kill would, and starts another: it finds the store as it was on the disk at
    /// <paramref name="moment"/>, or now, and nothing that was only in memory.
    /// </summary>
    public void Kill(IReadOnlyDictionary<string, byte[]>? moment = null)
    {
        moment ??= StoreOnDisk();
        App.Dispose();
        foreach (var file in StoreFiles())
            File.Delete(file);
        foreach (var (name, contents) in moment)
            File.WriteAllBytes(Path.Combine(DataFolder, name), contents);
        Open();
    }

    /// <summary>Shuts the runtime down and starts another on the same clock and data folder.</summary>
    public void Reopen()
    {
        App.Dispose();
        Open();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Current?.Dispose();
        surroundings.Graphics?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (faults.Count > 0)
            throw new AggregateException("A callback or routine threw.", faults.Take(3));
    }

    private string[] StoreFiles() => Directory.GetFiles(DataFolder, "prefs*.json");

    private void Open()
    {
        // A test that failed while setting up never got to dispose its runtime.
        Runtime.Current?.Dispose();
        new Runtime(surroundings).Log.Faulted += faults.Add;
    }
}
