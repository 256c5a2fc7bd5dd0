namespace Zelkor.Fenwa;

/// <summary>Asks the installed driver about the device's permissions.</summary>
public static class Permission
{
    /// <summary>The installed driver, if any. It goes with the runtime that it was installed in.</summary>
    public static PermissionDriver? permissionDriver
    {
        get;
        set
        {
            if (field is null && value is not null)
                App.Disposing += static () => permissionDriver = null;
            field = value;
        }
    }

    private static PermissionDriver Driver =>
        permissionDriver ?? throw new InvalidOperationException("No permission driver is installed.");

    /// <summary>Where a platform installs its driver. Android has none.</summary>
    public static void CheckDriver() { }

    /// <inheritdoc cref="PermissionDriver.Open"/>
    public static void Open() => Driver.Open();

    public static PermissionState Check(PermissionType permissionType) => Driver.Check(permissionType);

    public static PermissionState Request(PermissionType permissionType) => Driver.Request(permissionType);
}
