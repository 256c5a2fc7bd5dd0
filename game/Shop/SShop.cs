using Engine.Rendering;
using Engine.UI;
using Zelkor.Progress;
using Zelkor.Widgets;

namespace Drowsel.Shop;

/// <summary>The skin shop: for each type of skin a tab, with a scrolling grid of <see cref="Cell"/>s.</summary>
public sealed class SShop : SceneDomain
{
    /// <summary>The coins that a video brings.</summary>
    public const int CoinsForAVideo = 150;

    public const int Columns = 3;

    /// <summary>The depth of the list camera while the shop is open, and while it is not.</summary>
    public const int ShownDepth = 81, HiddenDepth = 79;

    [SceneData] public CanvasGroup canvasGroupViewArea = null!;

    /// <summary>Draws the cells' models over the list. It begins with the same view as the screen camera.</summary>
    [SceneData] public Camera cameraScreenUIList = null!;

    // One of each for every tab, in the order of the settings' skin lists.
    [SceneData] public ZButton[] buttonArrTab = [];
    [SceneData] public Text[] textArrTab = [];
    [SceneData] public SceneObject[] goArrTabLine = [], goArrList = [], prefabArrCell = [];
    [SceneData] public RectTransform[] recTrArrContent = [];

    [SceneData] public ZButton buttonRandomUnlock = null!, buttonAddCoin = null!;

    /// <summary>The badge on the unlock button while it can be used.</summary>
    [SceneData] public RectTransform recTrCaution = null!;

    /// <summary>Covers the unlock button while it can't be used.</summary>
    [SceneData] public SceneObject goButtonGrayOut = null!;

    /// <summary>The anchored position of the first cell.</summary>
    [SceneData] public Vector2 offset;

    /// <summary>The step to the next column and to the next row. Rows grow downward, so its y is negative.</summary>
    [SceneData] public Vector2 interval;

    [SceneData] public RectTransform recTrViewport = null!, recTrViewportCenter = null!;

    /// <summary>Whether the open shop has faded in over the whole level, which is then not drawn.</summary>
    public bool isCoveringLevel;

    /// <summary>The selected tab, which is kept from one opening to the next.</summary>
    public int indexSkinType;

    public List<Cell>[] cellListArr = [];

    internal SkinType SelectedType => SkinsOf(indexSkinType).skinType;

    internal static HyperCasualSkins SkinsOf(int tab) => Modules.Progress.Settings.hyperCasualSkinsArr[tab];
}

public sealed class SShopBehaviour : FollowerBehaviour<SShop, SShopStateAwake, SShopStateReady, SShopStateDestroy>
{
    protected override Routine WarmUpScene()
    {
        yield return Wait.For(base.WarmUpScene());
        foreach (var cell in domain.cellListArr.SelectMany(static cells => cells))
            yield return cell.iDomainBehaviour.WaitReady();
    }
}
