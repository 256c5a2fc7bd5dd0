/*
 * Lends the screenshot module its two capture gears for the run state only: Exit removes exactly
 * the pair that Enter adds, so the two lists must change together.
 */
namespace Zelkor.Fenwa;

public sealed class ScreenshotStateAwake : SemiSingletonStateAwake<Screenshot>;

public sealed class ScreenshotStateReady : DomainState<Screenshot>;

public sealed class ScreenshotStateRun : DomainState<Screenshot>
{
    public override void Enter()
    {
        domain.AddGear<GCapture>();
        domain.AddGear<GCaptureWithCamera>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GCapture>();
        domain.RemoveGear<GCaptureWithCamera>();
    }
}

public sealed class ScreenshotStateDestroy : SemiSingletonStateDestroy<Screenshot>;
