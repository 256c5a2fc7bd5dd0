namespace Zelkor.Fenwa;

/// <summary>The place where a platform asks the player to review the app.</summary>
public static class InAppReview
{
    /// <summary>On Android the player is not asked.</summary>
    public static void Request() { }
}
