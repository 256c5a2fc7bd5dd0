namespace Engine.Physics.Solver;

/// <summary>The pairs of colliders that touch, kept from step to step to tell listeners what began and ended.</summary>
internal abstract class TouchLog
{
    // Room for the pairs of a busy room from the start, so that a step allocates nothing when they first meet.
    private const int Room = 128;

    private readonly List<Touch> touches = new(Room);
    private readonly Dictionary<(long, long), int> indices = new(Room);

    /// <summary>Notes that the two touch in this step.</summary>
    public void Note(Collider collider, in Collision collision)
    {
        var touch = new Touch(collider, collision, collider.LiveStamp, collision.Other.LiveStamp, TouchStage.Entered);
        if (indices.TryAdd(touch.Key, touches.Count))
            touches.Add(touch);
        else if (touches[indices[touch.Key]].Stage == TouchStage.Exited)
            touches[indices[touch.Key]] = touch with { Stage = TouchStage.Stayed };
    }

    /// <summary>Tells the listeners. A pair that is not noted again before the next report has parted.</summary>
    public void Report()
    {
        indices.Clear();
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var isMissed = touch is { Stage: TouchStage.Exited, IsCurrent: true };
            if (isMissed && Lingers(touch.Collider, touch.Collision.Other))
                touch = touch with { Stage = TouchStage.Stayed };

            TellSide(touch);
            TellSide(touch.Mirrored);
            if (touch is { Stage: not TouchStage.Exited, IsCurrent: true })
            {
                indices.Add(touch.Key, kept);
                touches[kept++] = touch with { Stage = TouchStage.Exited };
            }
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <summary>Whether a pair still touches although this step has not noted it.</summary>
    protected virtual bool Lingers(Collider a, Collider b) => false;

    protected abstract void Tell(Component listener, TouchStage stage, in Collision collision);

    private void TellSide(in Touch touch)
    {
        TellObject(touch.Collider.Owner, touch);
        if (touch.Collider.Body is { } body && body.Owner != touch.Collider.Owner)
            TellObject(body.Owner, touch);
    }

    private void TellObject(SceneObject target, in Touch touch)
    {
        for (var i = 0; i < target.Components.Count && touch.IsCurrent; i++)
        {
            if (target.Components[i] is { IsLive: true } listener)
                Tell(listener, touch.Stage, touch.Collision);
        }
    }

    // The stamps tell a collider from its later self: one that was switched off and on touches afresh.
    private readonly record struct Touch(
        Collider Collider, Collision Collision, long Stamp, long OtherStamp, TouchStage Stage)
    {
        public (long, long) Key => (Math.Min(Stamp, OtherStamp), Math.Max(Stamp, OtherStamp));

        public bool IsCurrent => Collider.LiveStamp == Stamp && Collision.Other.LiveStamp == OtherStamp;

        public Touch Mirrored => new(
            Collision.Other,
            new Collision(Collider, Collision.Point, -Collision.Normal, -Collision.RelativeVelocity),
            OtherStamp,
            Stamp,
            Stage);
    }
}
