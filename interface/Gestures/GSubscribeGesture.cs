namespace Zelkor.Gestures;

/// <summary>Subscribes to gestures. It is there once the module has started.</summary>
public sealed class GSubscribeGesture : Gear<Tarvik>
{
    /// <param name="numFingers">0 for any number; up to 3 for a press, a move or a tap, and 1 for the others.</param>
    public IDisposable Subscribe(GestureType type, int numFingers, ZEventHandler<GestureEventArgs> handler) =>
        domain.gestures.ElementAtOrDefault((int)type)?.ElementAtOrDefault(numFingers)?.EvGestured.Subscribe(handler)
        ?? throw new ArgumentOutOfRangeException(nameof(numFingers), $"There is no {type} for {numFingers} fingers.");
}
