namespace Zelkor.Fenwa;

/// <summary>Whether the app may use something.</summary>
public enum PermissionState
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
