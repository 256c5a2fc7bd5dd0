using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Zelkor.Screens;

/// <summary>The screen module: switches scene sets, carries the system interface, measures the screen.</summary>
public sealed class Plemmor : BaseDomain
{
    /// <summary>Covers the screen from start-up until the boot scene destroys it.</summary>
    [SceneData] public Image imageSplash = null!;

    /// <summary>The camera of the system interface and of every <see cref="ZCanvas"/>.</summary>
    [SceneData] public Camera cameraScreen = null!;

    /// <summary>The parent of the transitions; its size is the screen's in canvas units.</summary>
    [SceneData] public RectTransform recTrSystemRoot = null!;

    [SceneData] public Canvas canvasSystemRoot = null!;
    [SceneData] public CanvasScaler canvasScalerSystemRoot = null!;
    [SceneData] public Image imageSystemTouchBlocker = null!;
    [SceneData] public WaitingFor waitingFor = null!;

    /// <summary>The parent of dialogs.</summary>
    [SceneData] public Transform trUrgent = null!;

    [SceneData] public Image imageUrgentTouchBlocker = null!;

    public PlemmorSettings plemmorSettings = null!;

    /// <summary>Every scene set, by its name.</summary>
    public readonly Dictionary<string, Experience> experienceDict = [];

    public Experience? nextExperience, currentExperience, previousExperience;
    public RequestExperienceState requestExperienceState = RequestExperienceState.Done;
    public ITransition[] transitionArr = [];

    public readonly ZPriorityEvent<AdjustScreenEventArgs> zPevAdjustScreen = new();
    public bool isPortrait;
    public Orientation previousOrientation = Orientation.Unknown;
    public ResolutionCategory resolutionCategory;

    /// <summary>The screen's long side over its short side.</summary>
    public double screenRatio;

    /// <summary>The size that canvases are laid out for in the present orientation.</summary>
    public Vector2 referenceResolutionCurrent;

    /// <summary>The screen's size in canvas units, as measured at start-up.</summary>
    public Vector2 realResolutionPortrait, realResolutionLandscape, realResolutionCurrent;
}

/// <summary>Owns the screen module.</summary>
public sealed class PlemmorBehaviour
    : DomainBehaviour<Plemmor, PlemmorStateAwake, PlemmorStateReady, PlemmorStateWork, PlemmorStateDestroy>;
