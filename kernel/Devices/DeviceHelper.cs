/*
 * Answers what device the program runs on, in the framework's enums. The category and the general
 * model are constants and read nothing from the device; GetDeviceModel_iPhone alone looks
 * App.DeviceModel up in the table, by an exact, case-sensitive match. A text that the table lacks
 * gives iPhoneEnd, even when it names no iPhone at all, so that result does not prove the device
 * is one.
 */
namespace Zelkor;

/// <summary>Classifies the device. This build counts as Android wherever it runs.</summary>
public static class DeviceHelper
{
    /// <summary>
    /// Several identifiers can share a model: iPhone3,1, iPhone3,2 and iPhone3,3 all give iPhone4.
    /// The numbers do not follow the model names, as iPhone7,2 is iPhone6 but iPhone10,3 is
    /// iPhoneX, so a new entry cannot be worked out from its neighbours. A key entered twice raises
    /// no error: the later entry wins.
    /// </summary>
    private static readonly Dictionary<string, DeviceModel> iPhoneModelDict = new()
    {
        ["iPhone1,1"] = DeviceModel.iPhone,
        ["iPhone1,2"] = DeviceModel.iPhone3G,
        ["iPhone2,1"] = DeviceModel.iPhone3GS,
        ["iPhone3,1"] = DeviceModel.iPhone4,
        ["iPhone3,2"] = DeviceModel.iPhone4,
        ["iPhone3,3"] = DeviceModel.iPhone4,
        ["iPhone4,1"] = DeviceModel.iPhone4S,
        ["iPhone5,1"] = DeviceModel.iPhone5,
        ["iPhone5,2"] = DeviceModel.iPhone5,
        ["iPhone5,3"] = DeviceModel.iPhone5C,
        ["iPhone5,4"] = DeviceModel.iPhone5C,
        ["iPhone6,1"] = DeviceModel.iPhone5S,
        ["iPhone6,2"] = DeviceModel.iPhone5S,
        ["iPhone7,2"] = DeviceModel.iPhone6,
        ["iPhone7,1"] = DeviceModel.iPhone6Plus,
        ["iPhone8,1"] = DeviceModel.iPhone6S,
        ["iPhone8,2"] = DeviceModel.iPhone6SPlus,
        ["iPhone8,4"] = DeviceModel.iPhoneSE,
        ["iPhone9,1"] = DeviceModel.iPhone7,
        ["iPhone9,3"] = DeviceModel.iPhone7,
        ["iPhone9,2"] = DeviceModel.iPhone7Plus,
        ["iPhone9,4"] = DeviceModel.iPhone7Plus,
        ["iPhone10,1"] = DeviceModel.iPhone8,
        ["iPhone10,4"] = DeviceModel.iPhone8,
        ["iPhone10,2"] = DeviceModel.iPhone8Plus,
        ["iPhone10,5"] = DeviceModel.iPhone8Plus,
        ["iPhone10,3"] = DeviceModel.iPhoneX,
        ["iPhone10,6"] = DeviceModel.iPhoneX,
        ["iPhone11,8"] = DeviceModel.iPhoneXR,
        ["iPhone11,2"] = DeviceModel.iPhoneXS,
        ["iPhone11,6"] = DeviceModel.iPhoneXSMax,
        ["iPhone12,1"] = DeviceModel.iPhone11,
        ["iPhone12,3"] = DeviceModel.iPhone11Pro,
        ["iPhone12,5"] = DeviceModel.iPhone11ProMax,
        ["iPhone12,8"] = DeviceModel.iPhoneSE2nd,
        ["iPhone13,1"] = DeviceModel.iPhone12Mini,
        ["iPhone13,2"] = DeviceModel.iPhone12,
        ["iPhone13,3"] = DeviceModel.iPhone12Pro,
        ["iPhone13,4"] = DeviceModel.iPhone12ProMax,
    };

    public static DeviceCategory GetDeviceCategory() => DeviceCategory.Android;

    public static DeviceModel GetDeviceModel() => DeviceModel.Android;

    /// <summary>The iPhone that the device's model text stands for.</summary>
    public static DeviceModel GetDeviceModel_iPhone() =>
        iPhoneModelDict.GetValueOrDefault(App.DeviceModel, DeviceModel.iPhoneEnd);
}
