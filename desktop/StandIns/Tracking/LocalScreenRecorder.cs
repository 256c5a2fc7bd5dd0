using Zelkor.Tracking;

namespace Drowsel.Desktop.StandIns;

/// <summary>Stands in for the screen-recording SDK. It notes when it would record.</summary>
internal sealed class LocalScreenRecorder(EventLog events) : IScreenRecorderSdk
{
    private const string Service = "recording";

    public void SetUp(string projectKey) => events.Write(Service, "call", "setUp");

    public void StartRecording() => events.Write(Service, "call", "startRecording");

    public void StopRecording() => events.Write(Service, "call", "stopRecording");
}
