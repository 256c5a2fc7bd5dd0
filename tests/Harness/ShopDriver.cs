using Drowsel.Levels;
using Drowsel.Shop;
using Zelkor.Progress;

namespace Drowsel.Tests.Harness;

/// <summary>What a player does in the shop.</summary>
public static class ShopDriver
{
    extension(TestGame game)
    {
        /// <summary>Taps the footer's button, and waits until the shop has faded in.</summary>
        public void OpenShop()
        {
            game.Tap(game.Footer.buttonShop);
            game.RunUntil(() => game.IsIn<SGameNormalStateShop>() && game.Shop.canvasGroupViewArea.Alpha == 1);
        }

        /// <summary>Taps the header's home button, and waits until the shop has faded away.</summary>
        public void CloseShop()
        {
            game.Tap(game.Header.buttonHome);
            game.RunUntil(() => !game.Shop.canvasGroupViewArea.IsLive);
        }

        public void SelectTab(SkinType type) => game.Tap(game.Shop.buttonArrTab[(int)type]);

        public IReadOnlyList<Cell> Cells(SkinType type) => game.Shop.cellListArr[(int)type];

        public string SkinName(SkinType type, int index) =>
            game.Progress.Settings.Skins(type).goArrPrefabSkin[index].Name;

        /// <summary>Gives the player every skin of these types.</summary>
        public void OwnAll(params IEnumerable<SkinType> types)
        {
            foreach (var cell in types.SelectMany(type => game.Cells(type)))
                game.Progress.RequireGear<GSkin>().Unlock(cell.skinType, cell.index, doEquip: false);
        }
    }
}
