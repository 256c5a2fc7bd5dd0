namespace Zelkor.Gestures;

/// <summary>Raises all of a frame's gesture events.</summary>
internal sealed class GUpdateInRun : Gear<Tarvik>, IGUpdate
{
    public void Update()
    {
        domain.touchInput.Update();
        domain.recognizer.UpdateGestures();
    }
}
