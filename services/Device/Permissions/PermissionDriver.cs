namespace Zelkor.Fenwa;

/// <summary>One platform's way to check and ask for permissions.</summary>
public abstract class PermissionDriver
{
    /// <summary>Opens the system's page of the app's permissions.</summary>
    public abstract void Open();

    public abstract PermissionState Check(PermissionType permissionType);

    public abstract PermissionState Request(PermissionType permissionType);
}

/// <summary>The driver of a developer's machine, where everything is allowed.</summary>
public sealed class EditorPermissionDriver : PermissionDriver
{
    public override void Open() { }

    public override PermissionState Check(PermissionType permissionType) => PermissionState.Authorized;

    public override PermissionState Request(PermissionType permissionType) => PermissionState.Authorized;
}
