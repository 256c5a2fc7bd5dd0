using System.Runtime.InteropServices;

namespace Drowsel.Tests.Harness;

/// <summary>Puts in a data folder what a hostile world may leave there in place of a file.</summary>
public static class SpecialFiles
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Makes a named pipe, which a reader that opens it waits on until a writer comes.</summary>
    public static void MakePipe(string path)
    {
        if (MakeFifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>
    /// Runs <paramref name="call"/> on another thread and throws if it has not returned in good time: a call that waits
    /// on a pipe is then let go by a writer at each of <paramref name="pipes"/>, so that the test run goes on.
    /// </summary>
    public static void WithoutHanging(Action call, params IEnumerable<string> pipes)
    {
        var run = Task.Run(call);
        if (run.Wait(Patience))
            return;

        foreach (var pipe in pipes.Where(File.Exists))
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite)) { }
        throw new TimeoutException($"Still waiting after {Patience.TotalSeconds} s, on a pipe most likely.");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}
