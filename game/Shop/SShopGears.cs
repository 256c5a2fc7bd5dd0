/*
 * Holds the working parts of the shop: building the grids, fitting the list camera, switching tabs
 * and guarding the unlock button. GSwitchTabs stores the selected tab in the domain and then calls
 * GCheckAvailableForPurchase, which must therefore be present before a tab is switched.
 */
using Engine.Input;
using Engine.UI;

namespace Drowsel.Shop;

/// <summary>Builds the cells of a tab.</summary>
public sealed class GGenerateList : Gear<SShop>
{
    public List<Cell> Generate(int indexSkinType)
    {
        var skins = SShop.SkinsOf(indexSkinType);
        var (template, content) = (domain.prefabArrCell[indexSkinType], domain.recTrArrContent[indexSkinType]);
        var cells = new List<Cell>();
        template.Active = false;
        for (var index = 0; index < skins.goArrPrefabSkin.Length; index++)
        {
            var clone = content.Owner.Add(template.Copy());
            clone.Active = true;
            // Cells fill the rows from left to right. With three columns, index 7 lands in column
            // 1 of row 2, both counted from 0.
            clone.RectTransform.AnchoredPosition =
                domain.offset + domain.interval * new Vector2(index % SShop.Columns, index / SShop.Columns);

            // CellBehaviour waits for an index of 0 or more and then reads the type too, so the
            // two are set together.
            var cell = clone.GetDomain<Cell>()!;
            (cell.skinType, cell.index) = (skins.skinType, index);
            cells.Add(cell);
        }

        var rows = MathF.Ceiling((float)cells.Count / SShop.Columns);
        // Both y values count downward. With an offset of -100, a step of -200 and 7 cells, there
        // are 3 rows and the height is 100 + 600 = 700.
        content.Height = -domain.offset.Y - rows * domain.interval.Y;
        return cells;
    }
}

/// <summary>Narrows the list camera to the band of the screen that the lists take, in a window of any size.</summary>
public sealed class GFitListCamera : Gear<SShop>, IGUpdate
{
    /// <summary>
    /// The view before any narrowing. Each fit starts from it, so repeated fits don't shrink the
    /// view further.
    /// </summary>
    private float wholeSize, wholeY;
    private Screen fittedTo;

    public void Update()
    {
        if (App.Screen != fittedTo)
            Fit();
    }

    protected override void EnterGear()
    {
        var camera = domain.cameraScreenUIList;
        (wholeSize, wholeY) = (camera.OrthographicSize, camera.Transform.Position.Y);
        Fit();
    }

    private void Fit()
    {
        // The whole view has to be restored first, because the corners below are measured as
        // shares of it.
        var camera = domain.cameraScreenUIList;
        (fittedTo, camera.Viewport, camera.OrthographicSize) = (App.Screen, Rect.Unit, wholeSize);
        camera.Transform.SetPositionY(wholeY);

        var corners = domain.recTrViewport.WorldCorners;
        var (bottom, top) = (camera.WorldToViewport(corners[0]).Y, camera.WorldToViewport(corners[1]).Y);
        camera.Viewport = new Rect(0, bottom, 1, top - bottom);
        // Shrinks with the band, so the models keep their size on screen: a band from 0.2 to 0.8
        // leaves 0.6 of the size.
        camera.OrthographicSize *= top - bottom;
        camera.Transform.SetPositionY(domain.recTrViewportCenter.Position.Y);
    }
}

/// <summary>Selects one of the tabs.</summary>
public sealed class GSwitchTabs : Gear<SShop>
{
    private static readonly Color SelectedCaption = Color.Hex(0x616162), OtherCaption = Color.Hex(0xC7C7C8);

    public void Switch(int indexSkinType)
    {
        // Set first, because the check at the end reads the selected type through it.
        domain.indexSkinType = indexSkinType;
        for (var tab = 0; tab < domain.buttonArrTab.Length; tab++)
        {
            var isSelected = tab == indexSkinType;
            domain.buttonArrTab[tab].Enabled = !isSelected;
            domain.goArrTabLine[tab].Active = isSelected;
            domain.textArrTab[tab].Color = isSelected ? SelectedCaption : OtherCaption;
            domain.goArrList[tab].Active = isSelected;
        }

        domain.RequireGear<GCheckAvailableForPurchase>().Check();
    }
}

/// <summary>Lets the unlock button be used only while the coins suffice and the tab has a locked skin.</summary>
public sealed class GCheckAvailableForPurchase : Gear<SShop>
{
    /// <summary>
    /// Nothing here watches for changes, so it must be called after each change of coins, skins or
    /// tab. A negative draw means that the tab has no locked skin left.
    /// </summary>
    public void Check()
    {
        var hasLockedSkin = Modules.Skins.Lottery(domain.SelectedType) >= 0;
        var isAvailable = hasLockedSkin && Modules.Coins.Has(Def.SKIN_UNLOCK_DOOR_PRICE);
        domain.buttonRandomUnlock.Interactable = isAvailable;
        domain.goButtonGrayOut.Active = !isAvailable;
        domain.recTrCaution.Owner.Active = isAvailable;
    }
}
