namespace Zelkor.Peripheral.Portal;

/// <summary>One person's settings of the tool that saves screenshots.</summary>
public sealed class PortalPersonalData : PersonalData
{
    public string? pathSaveScreenshots;
}

/// <summary>The team's settings of the tool that saves screenshots; there are none.</summary>
public sealed class PortalSharedData : SharedData;

/// <summary>The constants of the tool that saves screenshots; there are none.</summary>
public static class PortalDef;
