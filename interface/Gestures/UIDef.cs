namespace Zelkor.Gestures;

/// <summary>Lets a gesture's subscriber ignore the touches that are meant for the interface.</summary>
public static class UIDef
{
    /// <summary>Whether anything that takes touches, seen or not, lies at the screen point.</summary>
    public static bool IsPointerOverUI(Vector2 screenPosition) => App.Pointers.TopAt(screenPosition) is not null;
}
