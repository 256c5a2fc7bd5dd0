/*
 * Plays the room of nine chests from the win that leads to it through to the rewards after it,
 * checking keys, coins, skins and what is on show. Prizes are handed out in the order in which
 * chests are opened, whichever chests those are. Three keys open three chests, and each video
 * watched to its end brings three more. Some tests restart the game to see what was saved.
 */
using Drowsel.Rewards;
using Zelkor.Progress;

namespace Drowsel.Tests;

public sealed class ChestRoomTests : RewardTest
{
    /// <summary>
    /// Leaves out the best prize, which adds its own coins only when no skin is left to win.
    /// </summary>
    private const int CoinsInAllChests = 260;

    [Fact]
    public void ThreeKeysOpenAnyThreeChestsOnceAndThenThePlayerMayLeave()
    {
        EnterRoom();
        var prizes = Scene.prizeOrderArrTreasureBox[..3];
        // The second tap on chest 8 must cost nothing: two chests are open and one of three keys
        // remains.
        Open(8, 8, 0);
        Assert.Equal([true, false, false], KeysShown);
        Assert.False(Scene.buttonMoreKeys.IsLive);

        // Chest 4 takes the last key, so chest 5 must stay shut.
        Open(4, 5);
        Assert.Equal(prizes.Sum(), Coins);
        Assert.Equal(prizes, ((int[])[8, 0, 4]).Select(i => int.Parse(Scene.treasureBoxArr[i].textCurrency.Value)));
        Assert.True(Scene.treasureBoxArr[5].goBox.IsActiveInScene);

        Game.Run(0.8f);
        // The room must outlast this early tap, since more keys are asked for next.
        Game.Tap(Scene.buttonLoseKeys);
        Game.TapWhenOffered(Scene.buttonMoreKeys);
        Game.CloseVideoEarly();
        Assert.Equal([false, false, false], KeysShown);

        Game.TapWhenOffered(Scene.buttonLoseKeys);
        Game.RunUntil(Game.Shows<SRewardStateWin>);
        // Read before the restart, which must still pay out these coins although they were never
        // collected.
        var pending = Game.Progress.currencyTemp;
        Game.Restart();
        Assert.Equal((prizes.Sum() + pending, 0), (Coins, Equipped(SkinType.Item)));
    }

    [Fact]
    public void TwoVideosOpenAllNineWithThePrizeAndTheNextRoomIsFresh()
    {
        EnterRoom();
        var prize = Scene.skinUnitBox.indexSkinDictEquip[SkinType.Item];
        var name = Game.SkinName(SkinType.Item, prize);
        Assert.False(Skins.IsUnlocked(SkinType.Item, prize));
        Assert.Equal(name, ShownOn(Scene.goPivotBoxItem.Transform));

        OpenAllNine();
        var last = Scene.treasureBoxArr[8];
        // Stops as soon as the room ends or the prize disappears; the next check accepts only the
        // former, so the prize was in view for the whole second.
        var seen = Game.RunUntil(() => !Game.Shows<SRewardStateBoxItem>() || !IsPrizeShown(last), withinSeconds: 2);
        Assert.True(Game.Shows<SRewardStateWin>());
        Assert.InRange(seen / 60f, 0.95f, 1.05f);
        Assert.Equal((CoinsInAllChests, prize), (Coins, Equipped(SkinType.Item)));
        Assert.Contains($"RewardBasedVideo:Appeal:MoreKey_{name}", Events);
        Assert.Contains($"RewardBasedVideo:Success:MoreKey_{name}", Events);

        Game.CollectRewards();
        Assert.Equal(name, ShownOn(Game.Level.human.ragdollParts.trItem));

        EnterRoom();
        Assert.NotEqual(name, ShownOn(Scene.goPivotBoxItem.Transform));
        Assert.All(Scene.treasureBoxArr, static chest => Assert.True(chest.goBox.Active && !chest.imageOpen.Enabled));
        OpenAllNine();
        var second = Equipped(SkinType.Item);
        Game.Restart();
        Assert.True(Skins.IsUnlocked(SkinType.Item, prize) && Skins.IsEquipped(SkinType.Item, second));
    }

    [Fact]
    public void WithEverySkinOwnedTheBestPrizeIsCoinsAndShownAsCoins()
    {
        OwnEverySkin();
        // Any item but the default would do; it must still be worn at the end.
        Skins.Equip(SkinType.Item, 2);
        EnterRoom();
        Assert.Null(ShownOn(Scene.goPivotBoxItem.Transform));
        Assert.True(Scene.goBoxCurrency.IsActiveInScene);
        Assert.Equal($"{Def.BEST_PRIZE_COINS}", Scene.textBoxCurrency.Value);
        // With the chests opened from 0 to 8, a prize's place in the order is also the index of
        // its chest.
        var best = Array.IndexOf(Scene.prizeOrderArrTreasureBox, Def.BEST_PRIZE_COINS);

        OpenAllNine();
        Assert.Equal(CoinsInAllChests + Def.BEST_PRIZE_COINS, Coins);
        Assert.Equal($"{Def.BEST_PRIZE_COINS}", Scene.treasureBoxArr[best].textCurrency.Value);
        Assert.True(Scene.treasureBoxArr[best].goCurrency.IsActiveInScene);
        Assert.Equal(2, Equipped(SkinType.Item));
    }

    [Fact]
    public void TheRoomCanHoldAHandInstead()
    {
        Scene.RequestNextState<SRewardStateBoxHand>();
        Game.Step();
        var name = Game.SkinName(SkinType.Hand, Scene.skinUnitBox.indexSkinDictEquip[SkinType.Hand]);
        Assert.Equal(name, ShownOn(Scene.goPivotBoxHand.Transform));

        // Put first in the order, the skin goes to whichever chest is opened first, here chest 4.
        Scene.prizeOrderArrTreasureBox[0] = GReward.SkinPrize;
        Open(4);
        Assert.Equal(name, ShownOn(Scene.treasureBoxArr[4].goPivotHand.Transform));
        Assert.Equal(name, Game.SkinName(SkinType.Hand, Equipped(SkinType.Hand)));
    }

    private void EnterRoom()
    {
        // Winning the level brings the third key.
        Give(RewardPointType.Key, 2);
        Game.Win();
        Game.GoOnTo<SRewardStateBoxItem>();
    }

    private bool IsPrizeShown(TreasureBox chest) =>
        chest.goCurrency.IsActiveInScene || ShownOn(chest.goPivotItem.Transform) is not null;
}
