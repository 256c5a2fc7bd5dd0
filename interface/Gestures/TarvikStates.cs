/*
 * Builds, runs and takes down the input module as a sequence of domain states. Awake makes the
 * recognizer, the touch reader and an empty gesture table, which Ready needs when it fills the
 * table and registers each gesture. Start then adds the gears for subscribing and for the frame
 * update, and removes them on exit.
 */
namespace Zelkor.Gestures;

public sealed class TarvikStateAwake : SemiSingletonStateAwake<Tarvik>
{
    protected override void EnterSemiSingleton()
    {
        // The centimetre limits convert to 0 dots until this has run.
        TarvikDef.Init();
        domain.recognizer = new Recognizer();
        domain.touchInput = new TouchInput(domain.recognizer);
        domain.gestures = new Gesture[(int)GestureType.Max][];
        domain.AddGear<GMouseButtonRecognizer>();
        domain.AddGear<GMouseInput>();
    }
}

public class TarvikStateReady : DomainState<Tarvik>
{
    public override void Enter() => SetupGenstures();

    // The order of the rows is the order in which gestures that fire together call their subscribers.
    private void SetupGenstures()
    {
        AddRow(GestureType.Press, mostFingers: 3, fingers => new GesturePress(fingers));
        AddRow(GestureType.Release, mostFingers: 1, fingers => new GestureRelease(fingers));
        AddRow(GestureType.Move, mostFingers: 3, fingers => new GestureMove(fingers));
        AddRow(GestureType.Tap, mostFingers: 3, fingers => new GestureTap(fingers));
        AddRow(GestureType.Swipe, mostFingers: 1, fingers => new GestureSwipe(fingers));
        AddRow(GestureType.Joystick, mostFingers: 1, fingers => new GestureJoystick(fingers));
    }

    private void AddRow(GestureType type, int mostFingers, Func<int, Gesture> make)
    {
        // With mostFingers at 3 this makes four gestures, for 0 to 3 fingers, so a gesture's
        // column is its finger count.
        var row = domain.gestures[(int)type] = [.. Enumerable.Range(0, mostFingers + 1).Select(make)];
        foreach (var gesture in row)
            domain.recognizer.AddGesture(gesture);
    }
}

/// <summary>Gets ready after measuring the screen again.</summary>
public sealed class TarvikStateBoot : TarvikStateReady
{
    public override void Enter()
    {
        TarvikDef.Init();
        base.Enter();
    }
}

public class TarvikStateStart : DomainState<Tarvik>
{
    public override void Enter()
    {
        // Subscribe looks gestures up in the table, so this gear waits until Ready has filled it.
        domain.AddGear<GSubscribeGesture>();
        domain.AddGear<GUpdateInRun>();
    }

    public override void Exit()
    {
        domain.RemoveGear<GSubscribeGesture>();
        domain.RemoveGear<IGUpdate>();
    }
}

/// <summary>
/// Inherits Enter and Exit, so the two gears are present in this state as well.
/// </summary>
public sealed class TarvikStateRun : TarvikStateStart;

public sealed class TarvikStateDestroy : SemiSingletonStateDestroy<Tarvik>
{
    protected override void EnterSemiSingleton()
    {
        domain.RemoveGear<GMouseButtonRecognizer>();
        domain.RemoveGear<GMouseInput>();
    }
}
