namespace Zelkor.Gestures;

/// <summary>The gear to which a domain passes the joystick gesture that it has subscribed to.</summary>
public interface IGJoystick : IGear
{
    void Joystick(GestureEventArgs args);
}

/// <summary>The gear to which a domain passes the taps that it has subscribed to.</summary>
public interface IGTap : IGear
{
    void Tap(GestureEventArgs args);
}

/// <summary>The gear to which a domain passes the presses that it has subscribed to.</summary>
public interface IGPress : IGear
{
    void Press(GestureEventArgs args);
}

/// <summary>The gear to which a domain passes the swipes that it has subscribed to.</summary>
public interface IGSwipe : IGear
{
    void Swipe(GestureEventArgs args);
}
