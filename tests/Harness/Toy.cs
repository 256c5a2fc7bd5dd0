using Zelkor;

namespace Drowsel.Tests.Harness;

/// <summary>A single-instance domain with the usual lifecycle, which writes down what happens to it.</summary>
public sealed class Toy : BaseDomain
{
    public readonly List<string> Diary = [];

    public sealed class Awake : SemiSingletonStateAwake<Toy>;

    public sealed class Ready : Noted;

    public sealed class Work : Noted;

    public sealed class Destroy : SemiSingletonStateDestroy<Toy>
    {
        protected override void EnterSemiSingleton() => domain.Diary.Add("+Destroy");
    }

    /// <summary>A state that writes "+Name" when it is entered and "-Name" when it is left.</summary>
    public abstract class Noted : DomainState<Toy>
    {
        public override void Enter() => domain.Diary.Add($"+{GetType().Name}");

        public override void Exit() => domain.Diary.Add($"-{GetType().Name}");
    }
}

/// <summary>Owns a <see cref="Toy"/>.</summary>
public sealed class ToyBehaviour : DomainBehaviour<Toy, Toy.Awake, Toy.Ready, Toy.Work, Toy.Destroy>;
