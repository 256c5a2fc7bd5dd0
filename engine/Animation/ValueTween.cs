namespace Engine.Animation;

/// <summary>A tween of one value: each write gets the start, read once, and the share of the way.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Destructible? target;
    private readonly Func<T> read;
    private readonly Action<T, float> write;
    private T? start;

    public ValueTween(Destructible? target, float seconds, Func<T> read, Action<T, float> write)
    {
        (this.target, this.read, this.write) = (target, read, write);
        (LapLength, Ease) = (seconds > 0 ? seconds : 0, Ease.OutQuad);
    }

    internal override bool HasLostTarget => target is { IsAlive: false };

    private protected override double LapLength { get; }

    internal override bool Moves(Destructible target) => this.target == target;

    private protected override void Show(float way, int offset) => write(start ??= read(), way + offset);

    private protected override void OnRewind() => start = null;
}
