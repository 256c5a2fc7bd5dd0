namespace Zelkor.Fenwa;

/// <summary>Opens the phone's share sheet under a subject. What the player does with it is never known.</summary>
public static class SocialHub
{
    public static void ShareText(string message, string subject) =>
        AndroidNativeShareDriver.ShareText(message, subject);

    /// <summary>Shares an image file with a text; nothing, if the file is not there.</summary>
    public static void ShareImage(string imagePath, string message, string subject) =>
        AndroidNativeShareDriver.ShareImage(imagePath, message, subject);
}
