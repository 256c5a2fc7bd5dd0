namespace Drowsel.Rewards;

/// <summary>The occasions on which a skin is offered for a video; each begins the name of an ad placement.</summary>
internal static class Situation
{
    public const string MoreKey = "MoreKey";
    public const string LoginBonus = "LoginBonus";
    public const string Surprise = "Surprise";
    public const string Progress = "Progress";
}
