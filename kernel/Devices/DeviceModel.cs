namespace Zelkor;

/// <summary>The models of device that the framework can tell apart.</summary>
public enum DeviceModel
{
    Unknown = 0,

    iPhone = 1001,
    iPhone3G,
    iPhone3GS,
    iPhone4,
    iPhone4S,
    iPhone5,
    iPhone5C,
    iPhone5S,
    iPhone6,
    iPhone6Plus,
    iPhone6S,
    iPhone6SPlus,
    iPhoneSE,
    iPhone7,
    iPhone7Plus,
    iPhone8,
    iPhone8Plus,
    iPhoneX,
    iPhoneXR,
    iPhoneXS,
    iPhoneXSMax,
    iPhone11,
    iPhone11Pro,
    iPhone11ProMax,
    iPhoneSE2nd,
    iPhone12Mini,
    iPhone12,
    iPhone12Pro,
    iPhone12ProMax,

    /// <summary>An iPhone that is none of the above.</summary>
    iPhoneEnd,

    iPad1 = 2000,

    Android = 1_000_000,
}
