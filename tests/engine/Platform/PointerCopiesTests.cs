using Engine.Input;
using Engine.Platform;

namespace Drowsel.Tests;

public sealed class PointerCopiesTests : IDisposable
{
    // The X server's ids on a virtual screen: the on-screen pointer, and the mouse that drives it.
    private const int Pointer = 2, Mouse = 4;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    public static TheoryData<string, (int Device, bool IsDown)[], int> Clicks => new()
    {
        {
            "a quick click under a window manager, whose pointer copies come late",
            [(Mouse, true), (Mouse, false), (Pointer, true), (Pointer, false)], 1
        },
        { "a click as it usually comes", [(Mouse, true), (Pointer, true), (Mouse, false), (Pointer, false)], 1 },
        { "a listener that hears only the pointer", [(Pointer, true), (Pointer, false)], 1 },
        {
            "two quick clicks",
            [
                (Mouse, true), (Mouse, false), (Pointer, true), (Pointer, false),
                (Mouse, true), (Mouse, false), (Pointer, true), (Pointer, false),
            ],
            2
        },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void EachClickOfTheMouseIsOneTap(string situation, (int Device, bool IsDown)[] reports, int taps)
    {
        var copies = new PointerCopies();
        foreach (var (_, isDown) in reports.Where(report => !copies.IsCopy(report.Device, Mouse)))
            app.Devices.Report(MouseButton.Left, isDown);

        var began = 0;
        for (var frame = 0; frame < 2 * reports.Length; frame++)
        {
            app.Step();
            began += App.Input.Touches.Count(touch => touch.Phase == TouchPhase.Began);
        }

        Assert.True(began == taps, $"{situation}: {began} taps");
    }
}
