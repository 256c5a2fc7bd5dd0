namespace Zelkor.Tracking;

/// <summary>The outside service that records how levels are played.</summary>
public interface IScreenRecorderSdk
{
    void SetUp(string projectKey);

    void StartRecording();

    void StopRecording();
}
