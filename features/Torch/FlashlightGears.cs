namespace Zelkor.Feature.Torch;

/// <summary>Where a device's torch would be switched. Without one, nothing is.</summary>
public sealed class GSwitchFlashlight : Gear<Flashlight>
{
    /// <summary>Whether there is a torch to take the request.</summary>
    public bool Switch(bool isOn) => domain.RequireGear<GCanUseFlashlight>().CanUse();

    public void TurnOn() { }

    public void TurnOff() { }
}

/// <summary>Tells whether the torch shines.</summary>
public sealed class GGetState : Gear<Flashlight>
{
    public bool GetState() => false;
}

/// <summary>Tells whether the device has a torch.</summary>
public sealed class GCanUseFlashlight : Gear<Flashlight>
{
    public bool CanUse() => false;
}

/// <summary>Where a torch would be given up with the focus, and taken again.</summary>
public sealed class GApplicationFocusInWork : Gear<Flashlight>, IGApplicationFocus
{
    public void FocusIn() { }

    public void FocusOut() { }
}
