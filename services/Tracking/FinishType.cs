namespace Zelkor.Tracking;

/// <summary>How a played level ended.</summary>
public enum FinishType
{
    Success,
    Skip,
    Failure,
    Retry,
}
