using Engine.Rendering;

namespace Drowsel.Content.Interface;

/// <summary>The pictures in <c>Resources/Sprites</c>. All are square.</summary>
public enum Icon
{
    // In full colour, outlined in ink.
    Alert, Arrow, Chest, ChestOpen, Coin, Dice, Finger, Gift, Hand, Key, KeySlot, Mug, Star, Stranger, Video, Worker,
    LevelAhead, LevelCleared, LevelPlaying,

    // White, for buttons or to be tinted.
    Close, Gear, Home, Lock, Music, None, Retry, Shirt, Shop, Sound, Tick, Vibration,

    // White lights and shapes.
    Burst, Glow, Round, Sparkle,
}

/// <summary>The way from an <see cref="Icon"/> to its picture.</summary>
public static class IconExtensions
{
    extension(Icon self)
    {
        public Sprite Sprite => App.Assets.Load<Sprite>($"Sprites/{self}");
    }
}
