using Engine.Animation;

namespace Drowsel;

/// <summary>The game's constants. Times are seconds, speeds units a second.</summary>
public static class Def
{
    public const float PLAYER_MOVE_SPEED = 2;
    public const float PLAYER_UP_DOWN_SPEED = 5;

    /// <summary>How long the worker's chest must stay in the goal.</summary>
    public const float TIME_TO_WIN = 1.5f;

    /// <summary>The coins that a random skin costs.</summary>
    public const int SKIN_UNLOCK_DOOR_PRICE = 600;

    /// <summary>The chest room's best prize once every skin is owned: twice what the richest chest holds.</summary>
    public const int BEST_PRIZE_COINS = 100;

    public const float WIN_UI_DELAY_TIME = 1.2f;
    public const float LOSE_FIRST_DELAY_TIME = 0.8f;
    public const string TEXT_FORMAT_UNLOCKED_STANDARD = "{0}% UNLOCKED";

    /// <summary>What a video multiplies a level's coins by.</summary>
    public const int UP_RATE_IN_GAME_CURRENCY = 3;

    public const int CAMERA_DEPTH_REWARD_DEFAULT = 10;
    public const int CAMERA_DEPTH_BEFORE_UI = 51;
    public const float TIME_FADE_IN_CANVAS_REWARD = 0.35f;

    // Each panel's way out appears late, so that its offer is seen first.
    public const float TIME_DELAY_SHOW_LOSE_SURPRISE = 1;
    public const float TIME_DELAY_SHOW_LOSE_KEYS = 1;
    public const float TIME_DELAY_SHOW_LOSE_CURRENCY = 1;
    public const float TIME_DELAY_SHOW_LOSE_PROGRESS = 1;
    public const float TIME_FADE_IN_LOSE_SURPRISE = 0.01f;
    public const float TIME_FADE_IN_LOSE_KEYS = 0.01f;
    public const float TIME_FADE_IN_LOSE_CURRENCY = 0.01f;
    public const float TIME_FADE_IN_LOSE_PROGRESS = 0.01f;

    /// <summary>The tag of the body part that the goal watches for.</summary>
    public const string TAG_CHEST = "Chest";

    public static readonly string PP_KEY_PLAYER_VISIBILITY = Hash.ComputeMD5("player_visibility");
    public static readonly string PP_KEY_TOUCH_EFFECT = Hash.ComputeMD5("touch_effect");

    public static readonly int LAYER_ALL = -1;

    public static readonly int ANIMATION_TRIGGER_HUMAN_SHOP_STAND = Animator.Id("Shop_Stand");
    public static readonly int ANIMATION_TRIGGER_HUMAN_GIFT = Animator.Id("Gift");
    public static readonly int ANIMATION_TRIGGER_HAND_IDLE = Animator.Id("Idle");
    public static readonly int ANIMATION_TRIGGER_HAND_GRAB = Animator.Id("Fist");
    public static readonly int ANIMATION_TRIGGER_HAND_WIN = Animator.Id("ThumbUp");
    public static readonly int ANIMATOR_HASH_REWARD = Animator.Id("Reward");

    // Layers are the running app's, so they are not kept from one runtime to the next.
    public static int LAYER_HUMAN => App.Catalog.Layer("Human");

    public static int LAYER_FLAGS_HUMAN => 1 << LAYER_HUMAN;

    public static int LAYER_FLAGS_EXCEPT_HUMAN => ~LAYER_FLAGS_HUMAN;
}
