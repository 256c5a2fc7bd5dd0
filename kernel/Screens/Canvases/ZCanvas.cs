using Engine.UI;

namespace Zelkor.Screens;

/// <summary>A scene's canvas: follows the orientation, avoids a tall screen's edges and can stand aside.</summary>
public sealed class ZCanvas : BaseDomain
{
    /// <summary>The names of the three objects that a canvas must hold, each inside the one before.</summary>
    public const string ViewArea = "ViewArea", Vertical = "ViewArea_Vertical", Horizontal = "ViewArea_Horizontal";

    [SceneData] public ScreenInteriorLayout interiorLayoutOrigin = ScreenInteriorLayout.Center;
    [SceneData] public ScreenExteriorLayout exteriorLayoutOrigin = ScreenExteriorLayout.Center;

    public Transform trSelf = null!;
    public Canvas canvasSelf = null!;
    public CanvasScaler canvasScalerSelf = null!;

    /// <summary>The area that moves, the one whose height is adjusted, and the one whose width is.</summary>
    public RectTransform rectTrViewArea = null!, rectTrViewAreaVertical = null!, rectTrViewAreaHorizontal = null!;

    public ScreenInteriorLayout interiorLayout;
    public ScreenExteriorLayout exteriorLayout;
}

/// <summary>Owns the domain of the canvas on its object.</summary>
public sealed class ZCanvasBehaviour
    : DomainBehaviour<ZCanvas, ZSceneStateAwake, ZSceneStateReady, ZSceneStateWork, ZSceneStateDestroy>;
