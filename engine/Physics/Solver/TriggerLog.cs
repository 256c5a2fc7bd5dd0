/*
 * Delivers the touches that TouchLog reports to those components that implement ITriggerListener,
 * and passes over the rest.
 */
namespace Engine.Physics.Solver;

internal sealed class TriggerLog : TouchLog
{
    protected override void Tell(Component listener, TouchStage stage, in Collision collision)
    {
        if (listener is not ITriggerListener target)
            return;

        // Static lambdas take what they need as arguments, so no call allocates a closure.
        App.Log.Guard(target, collision.Other, stage switch
        {
            TouchStage.Entered => static (target, other) => target.TriggerEntered(other),
            TouchStage.Stayed => static (target, other) => target.TriggerStayed(other),
            _ => static (target, other) => target.TriggerExited(other),
        });
    }
}
