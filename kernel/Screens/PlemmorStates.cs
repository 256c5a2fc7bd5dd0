/*
 * Brings the screen module up in stages that build on each other. Awake loads the settings and
 * sizes the splash picture; ready fills the dictionary of scene sets, measures the screen and
 * makes the transitions from those settings; work adds the running gears and asks for the boot
 * scene set.
 */
using Engine.UI;

namespace Zelkor.Screens;

public sealed class PlemmorStateAwake : SemiSingletonStateAwake<Plemmor>
{
    protected override void EnterSemiSingleton()
    {
        domain.plemmorSettings = App.Assets.Load<PlemmorSettings>(PlemmorSettings.Path);
        domain.imageSplash.RectTransform.SizeDelta = new Vector2(SideThatCoversTheCanvas());
        domain.imageSplash.Sprite = domain.plemmorSettings.spriteSplash;
    }

    /// <summary>
    /// Stretches the reference side by how far the two aspects differ, taking whichever ratio is at
    /// least 1. A 1080 by 2400 screen with a 1080 by 1920 reference has aspects 0.45 and 0.5625, so
    /// 1920 * 1.25 gives 2400.
    /// </summary>
    private float SideThatCoversTheCanvas()
    {
        var (screen, reference) = (App.Screen.Size, domain.canvasScalerSystemRoot.ReferenceResolution);
        var (aspect, referenceAspect) = (screen.X / screen.Y, reference.X / reference.Y);
        var side = screen.X > screen.Y ? reference.X : reference.Y;
        return side * MathF.Max(aspect / referenceAspect, referenceAspect / aspect);
    }
}

public sealed class PlemmorStateReady : DomainState<Plemmor>
{
    public override void Enter()
    {
        // Names must be unique, since Add throws on a repeated key.
        foreach (var experience in App.Assets.LoadAll<Experience>(Experience.Folder))
            domain.experienceDict.Add(experience.Name, experience);

        domain.AddGear<GTransition>();
        domain.AddGear<GComputeRealResolution>();
        domain.RequireGear<GComputeRealResolution>().Compute();
        domain.RequireGear<GTransition>().Setup();
    }

    public override void Exit()
    {
        // The transitions outlive this gear because they are kept in the domain, so the work state
        // adds it again without Setup.
        domain.RemoveGear<GTransition>();
        domain.RemoveGear<GComputeRealResolution>();
    }
}

public sealed class PlemmorStateWork : DomainState<Plemmor>
{
    public override void Enter()
    {
        domain.AddGear<GRequestExperience>();
        domain.AddGear<GScreenManager>();
        domain.AddGear<GDialogManager>();
        domain.AddGear<GTouchBlocker>();
        domain.AddGear<GWaitingFor>();
        domain.AddGear<GObserveOrientation>();
        domain.AddGear<GTransition>();
        domain.AddGear<GUpdateInRun>();
        domain.RequireGear<GRequestExperience>().Request(ZDef.BOOT_EXPERIENCE_NAME, transitionIndex: 0, isFirst: true);
    }

    public override void Exit()
    {
        domain.RemoveGear<GRequestExperience>();
        domain.RemoveGear<GScreenManager>();
        domain.RemoveGear<GDialogManager>();
        domain.RemoveGear<GTouchBlocker>();
        domain.RemoveGear<GWaitingFor>();
        domain.RemoveGear<GObserveOrientation>();
        domain.RemoveGear<GTransition>();
        domain.RemoveGear<IGUpdate>();
    }
}

public sealed class PlemmorStateDestroy : SemiSingletonStateDestroy<Plemmor>;
