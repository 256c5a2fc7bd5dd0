using System.Threading;

namespace Engine;

/// <summary>The logger, and the place where exceptions that escape a callback end up.</summary>
public sealed class Log
{
    private readonly TextWriter output;
    private readonly Lock faulting = new();
    private int faultCount;

    internal Log(TextWriter output) => this.output = output;

    /// <summary>Raised for every exception that ended a callback or a routine.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Whether <see cref="Info"/>, <see cref="Warning"/> and <see cref="Error"/> write anything.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How many callbacks and routines have ended in an exception.</summary>
    public int FaultCount => Volatile.Read(ref faultCount);

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warning", message);

    public void Error(string message) => Write("error", message);

    /// <summary>Tells the user one line that they should know, even when the logger is off.</summary>
    public void Notice(string message) => output.WriteLine(message);

    /// <summary>
    /// Writes the exception with its stack, even when the logger is off, and counts it. Any thread may call it; the
    /// handlers of <see cref="Faulted"/> are then called on that thread, one report at a time.
    /// </summary>
    public void Fault(Exception exception)
    {
        lock (faulting)
        {
            faultCount++;
            output.WriteLine(exception);
            Faulted?.Invoke(exception);
        }
    }

    /// <summary>Makes one call such that an exception ends that call alone.</summary>
    internal void Guard<T>(T target, Action<T> call) => Guard(target, call, static (target, call) => call(target));

    /// <inheritdoc cref="Guard{T}"/>
    public void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Fault(exception);
        }
    }

    private void Write(string level, string message)
    {
        if (Enabled)
            output.WriteLine($"{level}: {message}");
    }
}
