/*
 * Passes the name of each engine callback to one delegate as a fixed lower-case word, which
 * callers match exactly, as PhysicsDriver.EachStep does with "fixed".
 */
namespace Drowsel.Tests.Harness;

/// <summary>A behaviour that reports each of its callbacks by name.</summary>
public sealed class Probe(Action<string> report, int order = 0) : Behaviour, IFixedUpdate, IUpdate, ILateUpdate
{
    /// <summary>
    /// Drops the reports and leaves CallOrder at 0.
    /// </summary>
    public Probe() : this(static _ => { }) { }

    public override int CallOrder => order;

    public void FixedUpdate() => report("fixed");

    public void Update() => report("update");

    public void LateUpdate() => report("late");

    protected override void OnAwake() => report("awake");

    protected override void OnEnable() => report("enable");

    protected override void OnStart() => report("start");

    protected override void OnDisable() => report("disable");

    protected override void OnDestroy() => report("destroy");
}
