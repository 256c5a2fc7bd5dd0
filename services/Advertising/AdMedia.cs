namespace Zelkor.Advertising;

/// <summary>Who supplies a kind of ad. Only mediation has an SDK; the other two get the developer gears.</summary>
public enum AdMedia
{
    None,
    Network,
    Mediation,
    Exchange,
}
