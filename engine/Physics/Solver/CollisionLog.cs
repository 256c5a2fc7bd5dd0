namespace Engine.Physics.Solver;

internal sealed class CollisionLog : TouchLog
{
    // The solver doesn't look at sleeping pairs, and keeps a contact through the tiny gaps of a body that rests.
    protected override bool Lingers(Collider a, Collider b)
    {
        foreach (var shapeA in a.Shapes)
        {
            foreach (var shapeB in b.Shapes)
            {
                if (shapeA.SharesContactWith(shapeB))
                    return true;
            }
        }

        return false;
    }

    protected override void Tell(Component listener, TouchStage stage, in Collision collision)
    {
        if (listener is not ICollisionListener target)
            return;

        App.Log.Guard(target, collision, stage switch
        {
            TouchStage.Entered => static (target, collision) => target.CollisionEntered(collision),
            TouchStage.Stayed => static (target, collision) => target.CollisionStayed(collision),
            _ => static (target, collision) => target.CollisionExited(collision),
        });
    }
}
