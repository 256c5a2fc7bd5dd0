using Zelkor.Resources;

namespace Zelkor.Gestures;

/// <summary>The input module: turns touches into gestures, to which other domains subscribe.</summary>
public sealed class Tarvik : BaseDomain
{
    public IRecognizer recognizer = null!;

    public TouchInput touchInput = null!;

    /// <summary>One row for each <see cref="GestureType"/>, indexed by the number of fingers.</summary>
    public Gesture[][] gestures = [];
}

/// <summary>Owns the input module.</summary>
public sealed class TarvikBehaviour
    : DomainBehaviour<Tarvik, TarvikStateAwake, TarvikStateReady, TarvikStateStart, TarvikStateDestroy>
{
    protected override Routine WarmUpDomain()
    {
        yield return Z.RequireDomain<Ostrel>().iDomainBehaviour.WaitReady();
    }
}
