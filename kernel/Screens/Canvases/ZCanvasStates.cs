/*
 * Takes a canvas through its states: Awake finds its parts, Work ties them to the screen event
 * through gears, and leaving Work removes those gears. Awake must come before Work, which uses the
 * scaler and rectangles that it stored.
 */
using Engine.UI;

namespace Zelkor.Screens;

public sealed class ZSceneStateAwake : DomainStateAwake<ZCanvas>
{
    protected override void EnterDomain()
    {
        domain.trSelf = domain.goSelf.Transform;
        domain.canvasSelf = domain.goSelf.Get<Canvas>();
        domain.canvasScalerSelf = domain.goSelf.Get<CanvasScaler>();
        domain.rectTrViewArea = Child(domain.trSelf, ZCanvas.ViewArea);
        domain.rectTrViewAreaVertical = Child(domain.rectTrViewArea, ZCanvas.Vertical);
        domain.rectTrViewAreaHorizontal = Child(domain.rectTrViewAreaVertical, ZCanvas.Horizontal);
        domain.canvasSelf.Camera = Z.RequireDomain<Plemmor>().cameraScreen;
    }

    private RectTransform Child(Transform parent, string name) => parent.Owner.FindChild(name)?.RectTransform
        ?? throw new InvalidOperationException($"The canvas \"{domain.goSelf.Name}\" has no \"{name}\".");
}

public sealed class ZSceneStateReady : DomainState<ZCanvas>;

public sealed class ZSceneStateWork : DomainState<ZCanvas>
{
    public override void Enter()
    {
        FollowScreen(
            args => domain.canvasScalerSelf.ReferenceResolution = args.referenceResolution,
            ZDef.ORIENTATION_CHANGED_EVENT_PRIORITY);

        var layout = domain.AddGear<GSetScreenLayout>();
        var adjuster = domain.AddGear<GAdjustViewArea>();
        domain.AddGear<GMoveViewArea>();
        // Both layouts must be stored before the calls below: AdjustTargets reads the exterior
        // one, and AddTarget copies the interior one into the target.
        layout.SetInteriorLayout(domain.interiorLayoutOrigin);
        layout.SetExteriorLayout(domain.exteriorLayoutOrigin);
        // Subscribing calls AdjustTargets at once, while the target list is still empty. That call
        // needs GMoveViewArea, so the gear has to be there already, and it stores the args with
        // which AddTarget then adjusts each rectangle straight away.
        FollowScreen(adjuster.AdjustTargets, priority: 0);
        adjuster.AddTarget(domain.rectTrViewAreaVertical, ScreenAdjustmentCategory.Height);
        adjuster.AddTarget(domain.rectTrViewAreaHorizontal, ScreenAdjustmentCategory.Width);
    }

    public override void Exit()
    {
        domain.RemoveGear<GSetScreenLayout>();
        domain.RemoveGear<GAdjustViewArea>();
        domain.RemoveGear<GMoveViewArea>();
    }

    private void FollowScreen(ZEventHandler<AdjustScreenEventArgs> handler, int priority) =>
        domain.RequireGear<GDisposer>().Add(
            Z.RequireDomain<Plemmor>().RequireGear<GScreenManager>().SubscribeAdjustScreenEvent(handler, priority));
}

public sealed class ZSceneStateDestroy : DomainStateDestroy<ZCanvas>;
