/*
 * Runs the shop inside the booted game and checks its sales, its look and its handover with the
 * level. InShop opens it with a given number of coins; Shown and Marked then read from the cells
 * which skins are owned and which one is equipped, and AssertUnlockOffered reads the state of the
 * buy button. Other tests look past the objects to the saved file, to screenshots or to filmed
 * frames. Some steps depend on timing, since the shop fades in and out while the level stays
 * loaded behind it.
 */
using System.Text.Json;
using Drowsel.Desktop.StandIns;
using Drowsel.Levels;
using Drowsel.Shop;
using Engine.Rendering;
using Engine.UI;
using Zelkor.Progress;
using static Drowsel.Tests.ServicesApp;

namespace Drowsel.Tests;

public sealed class ShopTests
{
    [Fact]
    public void ASkinCostsSixHundredCoinsAndNotOneLess()
    {
        // The block disposes of the first game before the second one boots.
        using (var poor = InShop(coins: 599))
        {
            AssertUnlockOffered(poor, false);
            poor.Tap(poor.Shop.buttonRandomUnlock);
            Assert.Equal(599, poor.Progress.currency);
            // Skin 0 is owned from the start, so a failed purchase leaves just that one.
            Assert.Equal([0], Shown(poor, SkinType.Human));
        }

        using var game = InShop(coins: 600);
        AssertUnlockOffered(game, true);
        game.Tap(game.Shop.buttonRandomUnlock);

        var bought = game.Progress.indexSkinDictEquip[SkinType.Human];
        Assert.Equal([0, bought], Shown(game, SkinType.Human));
        Assert.Equal([bought], Marked(game, SkinType.Human));
        // The 600 coins are gone, so the button must turn off, and the next tap must not push the
        // balance below 0.
        AssertUnlockOffered(game, false);
        game.Tap(game.Shop.buttonRandomUnlock);
        Assert.Equal(0, game.Progress.currency);
    }

    [Fact]
    public void APurchaseReachesTheDiskWholeOrNotAtAll()
    {
        using var game = InShop(coins: 600);
        // Holds what the file said at each change of the coins, with null for a missing entry.
        var coinsWhenTaken = new List<int?>();

        // Once the coins are taken, a kill would cut the purchase in two.
        game.Progress.zEvChangeCurrency.Subscribe(_ => coinsWhenTaken.Add(OnDisk(game, Md5("in_game_currency"))));
        game.Tap(game.Shop.buttonRandomUnlock);

        var bought = game.Progress.indexSkinDictEquip[SkinType.Human];
        // One entry of 600 means that the coins changed once and that the file still held the old
        // balance then. The balance, the unlocked skin and the equipped skin are all there once
        // the tap is over.
        Assert.Equal([600], coinsWhenTaken);
        Assert.Equal(0, OnDisk(game, Md5("in_game_currency")));
        // The index is padded to four digits, so skin 7 ends in Human_0007.
        Assert.Equal(1, OnDisk(game, Md5("header_unlock_skin_") + $"Human_{bought:0000}"));
        Assert.Equal(bought, OnDisk(game, Md5("header_equip_skin_") + "Human"));
    }

    [Fact]
    public void OnlyAVideoThatIsSeenOutBringsCoins()
    {
        using var game = InShop(coins: 450);

        game.Tap(game.Shop.buttonAddCoin);
        game.CloseVideoEarly();
        game.Mediation.RewardedVideos.FailingDisplays = 1;
        game.Tap(game.Shop.buttonAddCoin);
        game.Run(3);
        // The count back at 0 shows that the second video was really tried, and still nothing was
        // paid.
        Assert.Equal((450, 0), (game.Progress.currency, game.Mediation.RewardedVideos.FailingDisplays));

        game.Tap(game.Shop.buttonAddCoin);
        game.WatchVideo();
        // One video pays 150 coins, which lifts 450 to exactly the price of a skin.
        Assert.Equal(600, game.Progress.currency);
        AssertUnlockOffered(game, true);
    }

    [Theory]
    [InlineData(SkinType.Human)]
    [InlineData(SkinType.Hand)]
    [InlineData(SkinType.Item)]
    public void ATabCanBeBoughtEmptyWithEachNewSkinComingIntoSight(SkinType type)
    {
        using var game = InShop(coins: 10_000);
        game.SelectTab(type);
        var cells = game.Cells(type);

        // Starts at 2 because one skin is owned already; each purchase adds one until the tab is
        // full.
        for (var owned = 2; owned <= cells.Count; owned++)
        {
            game.Tap(game.Shop.buttonRandomUnlock);
            game.Run(1);
            Assert.Equal(owned, Shown(game, type).Length);
            // A cell outside the visible part of the list cannot be touched, so this shows that
            // the list scrolled to the new skin.
            Assert.True(cells[Marked(game, type).Single()].goSelf.CanBeTouched);
        }

        game.Tap(game.Shop.buttonRandomUnlock);
        // The extra tap on the full tab costs nothing. Twelve workers, for example, take 11 × 600
        // = 6,600 and leave 3,400.
        Assert.Equal(10_000 - 600 * (cells.Count - 1), game.Progress.currency);
        Assert.Equal(type == SkinType.Item ? 1 : 0, cells.Count(cell => cell.goEmpty.Active));
        AssertUnlockOffered(game, false);
        // The offer depends on the tab: a full one turns it off, while another with locked skins
        // turns it on again.
        game.SelectTab(type == SkinType.Hand ? SkinType.Item : SkinType.Hand);
        AssertUnlockOffered(game, true);
    }

    [Fact]
    public void WhatIsBoughtAndEquippedIsWornInTheLevelAndAfterARestart()
    {
        using var game = InShop(coins: 700);
        // The worker is still locked here, so the tap must not equip him.
        game.Tap(game.Cells(SkinType.Human)[4].goSelf);
        Assert.Equal([0], Marked(game, SkinType.Human));

        game.OwnAll(SkinType.Human);
        game.Tap(game.Cells(SkinType.Human)[4].goSelf);
        Assert.Equal([4], Marked(game, SkinType.Human));
        game.SelectTab(SkinType.Hand);
        game.Tap(game.Shop.buttonRandomUnlock);
        // The bought hand is equipped at once, so the marked cell tells which one came out of the
        // random draw.
        var hand = Marked(game, SkinType.Hand).Single();
        game.CloseShop();
        AssertWorn();

        game.Restart().CollectRewards();
        AssertWorn();
        game.OpenShop();
        // 700 coins less the 600 for the hand; unlocking the workers by OwnAll cost nothing.
        Assert.Equal(100, game.Progress.currency);
        Assert.Equal([0, hand], Shown(game, SkinType.Hand));
        Assert.Equal([4], Marked(game, SkinType.Human));

        // Compares the models in the level by name with the templates of the equipped skins.
        void AssertWorn()
        {
            Assert.Equal(game.SkinName(SkinType.Human, 4), game.Level.human.ragdollParts.Owner.Name);
            Assert.Equal(game.SkinName(SkinType.Hand, hand), game.Level.player.handParts.Owner.Name);
        }
    }

    [Fact]
    public void ADragScrollsToTheLastCellAndEquipsNothing()
    {
        using var game = InShop();
        game.OwnAll(SkinType.Human);
        var cells = game.Cells(SkinType.Human);
        // Makes sure that there is something to scroll to; if the last cell were in sight already,
        // the drag would prove nothing.
        Assert.False(cells[^1].goSelf.CanBeTouched);

        // The cell stays under the finger, so the drag ends on the button that it began on.
        var from = cells[7].goSelf.ScreenRect.Center;
        game.Drag(from, from + new Vector2(0, 130));
        game.Run(1);
        Assert.Equal([0], Marked(game, SkinType.Human));
        Assert.True(game.IsIn<SGameNormalStateShop>());
        // Checks one corner of the last cell, and the tap below shows that the cell can be used
        // there.
        Assert.True(game.Shop.recTrViewport.Owner.ScreenRect.Contains(cells[^1].goSelf.ScreenRect.Min));

        game.Tap(cells[^1].goSelf);
        // The twelfth worker, at index 11.
        Assert.Equal([11], Marked(game, SkinType.Human));
    }

    [Fact]
    public void EveryWorkerStandsStillInHisCellFacingThePlayer()
    {
        // The first worker comes straight from being carried.
        using var game = TestGame.Boot();
        game.Win();
        game.CollectRewards();
        game.OpenShop();
        game.OwnAll(SkinType.Human);
        game.Run(0.5f);
        var cells = game.Cells(SkinType.Human);
        // Taken before the shop is disturbed, to be compared after equipping, dragging, changing
        // tabs and 3 s of waiting.
        var standing = Bones();

        game.Tap(cells[1].goSelf);
        game.Drag(App.Screen.Size / 2, App.Screen.Size * 0.6f);
        game.SelectTab(SkinType.Item);
        game.SelectTab(SkinType.Human);
        game.Run(3);

        Assert.All(standing.Zip(Bones()), bone => Assert.Near(bone.First, bone.Second, within: 0.01f));
        Assert.All(cells, cell =>
        {
            // The head's up axis points upwards and its forward axis towards negative Z, both
            // within about 26 degrees.
            Assert.True(cell.ragdollParts.trHead.Up.Y > 0.9f && cell.ragdollParts.trHead.Forward.Z < -0.9f);
            var head = game.Shop.cameraScreenUIList.WorldToScreen(cell.ragdollParts.trHead.Position).XY;
            Assert.True(cell.goSelf.ScreenRect.Contains(head));
        });

        // Measured from each cell's own pivot, so scrolling the list does not count as movement.
        Vector3[] Bones() =>
        [
            .. cells.SelectMany(cell => cell.ragdollParts.rbBodyParts
                .Select(body => cell.trPivot.InverseTransformPoint(body.Transform.Position))),
        ];
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    [InlineData(900, 600)]
    public void ModelsKeepToTheirCellsAndTheirListInAWindowOfAnySize(int width, int height)
    {
        using var game = InShop();
        game.OwnAll(SkinType.Human);
        game.Resize(width, height);
        // Moves the list from its resting place, so that cells may be cut by the edge of the
        // viewport.
        game.TurnWheel(App.Screen.Size / 2, notches: -1);
        game.Run(0.5f);

        var withModels = game.Screenshot();
        var camera = game.Shop.cameraScreenUIList;
        // With the models' camera off, the pixels that differ between the two pictures are those
        // the models painted.
        camera.Enabled = false;
        var without = game.Screenshot();

        var viewport = game.Shop.recTrViewport.Owner.ScreenRect;
        // Each cell is cut down to its visible part, so a model that spills over the list's edge
        // counts as outside.
        var places = game.Cells(SkinType.Human).Select(cell => cell.goSelf.ScreenRect.Overlap(viewport).Rounded)
            .ToArray();
        // Turns the pixel number into the centre of the pixel: at a width of 540, pixel 1000
        // becomes (460.5, 1.5).
        var painted = Enumerable.Range(0, width * height).Where(i => withModels.Pixels[i] != without.Pixels[i])
            .Select(i => new Vector2(i % width + 0.5f, i / width + 0.5f));
        // A painted pixel outside all cells gives −1, which breaks the comparison, as does a cell
        // in which no model was painted.
        var placesPainted = painted.Select(pixel => Array.FindIndex(places, place => place.Contains(pixel))).Distinct();
        Assert.Equal(Enumerable.Range(0, 12), placesPainted.Order());
    }

    [Fact]
    public void ReopenedWhileItFadesTheShopStaysOpenOnItsLastTab()
    {
        using var game = InShop();
        game.SelectTab(SkinType.Item);

        game.Tap(game.Header.buttonHome);
        game.Run(0.1f);
        // Proves that the shop is caught halfway through its fade, or the tap on the shop button
        // would be an ordinary opening.
        Assert.InRange(game.Shop.canvasGroupViewArea.Alpha, 0.01f, 0.99f);
        game.Tap(game.Footer.buttonShop);
        game.Run(1);

        Assert.Equal(1, game.Shop.canvasGroupViewArea.Alpha);
        Assert.True(game.Cells(SkinType.Item)[0].goSelf.CanBeTouched);
        // The open tab's own button is disabled, so the third one off means that the item tab was
        // kept.
        Assert.Equal([true, true, false], game.Shop.buttonArrTab.Select(tab => tab.Enabled));
        Assert.Contains("Open:Skin:0002", File.ReadAllText(Path.Combine(game.DataFolder, EventLog.FileName)));
    }

    [Fact]
    public void WhatTheShopFadesOverStaysOnTheScreenUntilItIsCovered()
    {
        using var game = TestGame.Boot();
        var page = game.Shop.goArrList[0].Get<Image>();
        SceneObject[] covered =
            [game.Level.human.goSelf, game.Footer.buttonShop.Owner, game.StartHint.buttonCloset.Owner, game.Header.goLevel];
        using (var opening = Film.Of(game))
        {
            game.OpenShop();
            // The shots before the page is opaque, while the level can still be seen through it.
            var fadingIn = opening.Shots.TakeWhile(shot => shot.OpacityOf(page) < 1).ToArray();
            // The lower bound matters too: with no shots at all, the check on each of them would
            // pass unseen.
            Assert.InRange(fadingIn.Length, 15, 30);
            Assert.All(fadingIn, shot => Assert.All(covered, part => Assert.True(shot.Shows(part), $"{part} at {shot}")));
        }

        // Picks the cells whose model is in view, since covered cells have nothing that could
        // vanish early.
        var modelPivots = game.Cells(SkinType.Human).Where(static cell => cell.goCover is { Active: false })
            .Select(static cell => cell.trPivot.Owner).ToArray();
        Assert.NotEmpty(modelPivots);
        using var closing = Film.Of(game);
        game.CloseShop();
        // As long as the page is visible at all, the models must stand in it; they may go when it
        // has faded out.
        var fadingOut = closing.Shots.Where(shot => shot.OpacityOf(page) > 0).ToArray();
        Assert.InRange(fadingOut.Length, 15, 30);
        Assert.All(fadingOut, shot => Assert.All(modelPivots, pivot => Assert.True(shot.Shows(pivot), $"at {shot}")));
        // The worker in the level has to be back from the first frame in which the page lets
        // anything through.
        Assert.All(closing.Shots.Where(shot => shot.OpacityOf(page) < 1),
            shot => Assert.True(shot.Shows(game.Level.human.goSelf), $"No worker at {shot}"));
        Assert.All(modelPivots, static pivot => Assert.Empty(pivot.Children));
    }

    [Fact]
    public void AClosedShopSellsNothingAndLeavesTheLevelAsItWas()
    {
        using var game = TestGame.Boot(coins: 600);
        Assert.False(game.Shop.canvasGroupViewArea.IsLive);
        var levelLayers = Camera.Main!.Layers;
        game.OpenShop();
        // Collected while the shop is open, because closing takes the models out of the cells.
        var models = game.Cells(SkinType.Item).Select(cell => cell.itemParts).ToArray();

        game.Tap(game.Header.buttonHome);
        // Selling stops with the tap on home, although the panel is still fading and the coins
        // would suffice.
        Assert.False(game.Shop.buttonRandomUnlock.Owner.CanBeTouched);
        game.RunUntil(() => !game.Shop.canvasGroupViewArea.IsLive);
        Assert.All(models, model => Assert.False(model.Owner.IsWithin(game.Shop.recTrViewport.Owner)));
        Assert.Equal(levelLayers, Camera.Main.Layers);
        // Playing a level through shows that it still works after the shop has gone.
        game.Win();
    }

    [Fact]
    public void TheRoomIsDrawnWheneverTheShopDoesNotCoverIt()
    {
        using var game = TestGame.Boot();
        var (camera, view) = (game.Level.zCameraMain.camera, game.Shop.canvasGroupViewArea);
        var room = camera.Layers;
        // Judges each frame from here on, in both directions: hidden under the opaque shop, and
        // drawn with its old layers in all other frames.
        game.FrameEnded += () =>
        {
            // Leaving the shop's state ends the cover at once, even if the panel is still opaque
            // in that frame.
            var isCovered = game.IsIn<SGameNormalStateShop>() && view.Alpha == 1;
            Assert.Equal(isCovered ? LayerMask.None : room, camera.Layers);
        };

        game.OpenShop();
        game.CloseShop();

        // Closed while it is still fading in.
        game.Tap(game.Footer.buttonShop);
        game.Tap(game.Header.buttonHome);
        game.Run(1);
    }

    /// <summary>
    /// Reads the file anew at each call, so the answer is what a killed game would find. A missing
    /// key gives null, which differs from a stored 0.
    /// </summary>
    private static int? OnDisk(TestGame game, string key)
    {
        using var store = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, "prefs.json")));
        return store.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame InShop(int coins = 0)
    {
        var game = TestGame.Boot(coins: coins);
        game.OpenShop();
        return game;
    }

    /// <summary>The cells that show a model in place of their cover.</summary>
    private static int[] Shown(TestGame game, SkinType type) =>
        Indices(game, type, cell => !cell.goCover.Active && cell.trPivot.Owner.Children.Single().Active);

    private static int[] Marked(TestGame game, SkinType type) => Indices(game, type, cell => cell.goImageEquip.Active);

    /// <summary>
    /// Keeps the order of the cells, which the comparisons with ordered arrays rely on.
    /// </summary>
    private static int[] Indices(TestGame game, SkinType type, Func<Cell, bool> test) =>
        [.. game.Cells(type).Where(test).Select(cell => cell.index)];

    /// <summary>
    /// The button, the caution and the grey cover have to agree, so a half-updated offer fails as
    /// well.
    /// </summary>
    private static void AssertUnlockOffered(TestGame game, bool isOffered)
    {
        Assert.Equal(isOffered, game.Shop.buttonRandomUnlock.Interactable);
        Assert.Equal(isOffered, game.Shop.recTrCaution.Owner.Active);
        Assert.Equal(!isOffered, game.Shop.goButtonGrayOut.Active);
    }
}
