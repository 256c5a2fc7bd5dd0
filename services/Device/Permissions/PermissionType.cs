namespace Zelkor.Fenwa;

/// <summary>What the app may ask to use.</summary>
public enum PermissionType
{
    Camera,
}
