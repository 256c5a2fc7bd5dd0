namespace Zelkor.Feature.Torch;

/// <summary>The module for the device's torch. No device is bound to it, so there is never a torch to switch.</summary>
public sealed class Flashlight : BaseDomain
{
    public bool cachedFlashlightState;
}

/// <summary>Owns the torch module.</summary>
public sealed class FlashlightBehaviour : DomainBehaviour<
    Flashlight, FlashlightStateAwake, FlashlightStateReady, FlashlightStateWork, FlashlightStateDestroy>;
