using Engine.Input;
using Engine.Platform;

namespace Drowsel.Tests;

public sealed class PointerCopiesTests : IDisposable
{
    // The X server's ids on a virtual screen: the on-screen pointer, and the mouse that drives it.
    private const int Pointer = 2, Mouse = 4;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    // What X reported to the game of clicks on a virtual screen, another window holding the focus where a row begins
    // with "out". M is the mouse's own report and P the pointer's copy, + a press and - a release; "in" and "out" are
    // the game's window gaining and losing the focus, and "|" is a pause of a few frames.
    public static TheoryData<string, string, string> Recordings => new()
    {
        {
            "a press on the waiting game under a window manager, which gives it the focus",
            "out | M+ in P+ | M- P-", "Began Ended"
        },
        { "a quick click on it", "out | M+ M- in P+ P-", "Began Ended" },
        {
            "quick clicks in a row on it, the first of which gives it the focus",
            "out | M+ in P+ M- P- | M+ M- P+ P- | M+ M- P+ P-", "Began Ended Began Ended Began Ended"
        },
        { "a click as it usually comes", "M+ P+ M- P-", "Began Ended" },
        {
            "quick clicks in a row under a window manager, which holds the pointer's copies until it has looked",
            "M+ M- P+ P- | M+ M- P+ P- | M+ M- P+ P-", "Began Ended Began Ended Began Ended"
        },
        {
            "a press on a game without the focus, with no window manager, which leaves the focus where it is",
            "out | M+ P+ | M- P-", "Began Ended"
        },
        {
            "quick clicks in a row on a game without the focus, with no window manager",
            "out | M+ P+ M- P- | M+ P+ M- P- | M+ P+ M- P-", "Began Ended Began Ended Began Ended"
        },
        {
            "a carry that loses the focus, and a press once it is back",
            "M+ P+ | out | M- P- | in | M+ P+ | M- P-", "Began Canceled Began Ended"
        },
    };

    [Theory]
    [MemberData(nameof(Recordings))]
    public void EveryPressAndReleaseReachesTheGameOnce(string situation, string reports, string touches)
    {
        var library = new Library(app.Devices);
        var seen = new List<TouchPhase>();
        foreach (var report in reports.Split(' '))
        {
            switch (report)
            {
                case "|":
                    Step(3, seen);
                    break;
                case "in" or "out":
                    library.Focus(report == "in");
                    break;
                default:
                    var device = report[0] == 'M' ? Mouse : Pointer;
                    if (PointerCopies.Keeps(device, source: Mouse))
                        library.Hear(isMouseItself: device == Mouse, isDown: report[1] == '+');
                    break;
            }
        }

        Step(8, seen);

        Assert.True(string.Join(' ', seen) == touches, $"{situation}: {string.Join(' ', seen)}");
    }

    private void Step(int frames, List<TouchPhase> seen)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step();
            foreach (var touch in App.Input.Touches)
            {
                if (touch.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled)
                    seen.Add(touch.Phase);
            }
        }
    }

    // What the window's library made of the reports that it was let hear, in the same recordings: a mouse's own report
    // only while the window had the focus, the pointer's whether or not it had it, and no press of a button that it
    // held down already, nor release of one that was up.
    private sealed class Library(InputSource devices)
    {
        private bool hasFocus = true, isDown;

        public void Focus(bool gained)
        {
            hasFocus = gained;
            devices.HasFocus = gained;
        }

        public void Hear(bool isMouseItself, bool isDown)
        {
            if ((isMouseItself && !hasFocus) || isDown == this.isDown)
                return;

            this.isDown = isDown;
            devices.Report(MouseButton.Left, isDown);
        }
    }
}
