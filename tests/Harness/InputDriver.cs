using Engine.Input;

namespace Drowsel.Tests.Harness;

/// <summary>
/// The player's hands. Each call runs the frames that it takes; for several things in one frame, report all but the
/// last to <see cref="TestApp.Devices"/>. Positions are in screen pixels from the lower left.
/// </summary>
public static class InputDriver
{
    extension(TestApp app)
    {
        public void Press(Vector2 at, int finger = 0) => app.Play(new Touch(finger, TouchPhase.Began, at));

        /// <summary>Moves a finger that is down along a straight line.</summary>
        public void Move(Vector2 to, int finger = 0, int frames = 1)
        {
            var from = Held(finger).Position;
            for (var i = 1; i <= frames; i++)
                app.Play(new Touch(finger, TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / frames)));
        }

        public void Release(int finger = 0) => app.Play(Held(finger) with { Phase = TouchPhase.Ended });

        public void Cancel() => app.Play(Held(finger: 0) with { Phase = TouchPhase.Canceled });

        /// <summary>Presses in one frame and releases in the next.</summary>
        public void Tap(Vector2 at, int finger = 0)
        {
            app.Press(at, finger);
            app.Release(finger);
        }

        /// <summary>Presses, moves for some frames and releases.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            app.Press(from);
            app.Move(to, frames: frames);
            app.Release();
        }

        /// <summary>Turns the wheel away from the user, or back for a negative number.</summary>
        public void TurnWheel(Vector2 at, float notches)
        {
            app.Devices.MoveMouse(at);
            app.Devices.TurnWheel(new Vector2(0, notches));
            app.Step();
        }

        public void Press(Key key)
        {
            app.Devices.Report(key, isDown: true);
            app.Step();
        }

        public void Release(Key key)
        {
            app.Devices.Report(key, isDown: false);
            app.Step();
        }

        public void Tap(Key key)
        {
            app.Press(key);
            app.Release(key);
        }

        public void Type(string text)
        {
            app.Devices.Type(text);
            app.Step();
        }

        public void SetFocus(bool hasFocus)
        {
            app.Devices.HasFocus = hasFocus;
            app.Step();
        }

        public void Resize(int width, int height)
        {
            app.Devices.Screen = app.Devices.Screen with { Width = width, Height = height };
            app.Step();
        }

        private void Play(Touch touch)
        {
            app.Devices.Report(touch);
            app.Step();
        }
    }

    private static Touch Held(int finger) =>
        App.Input.Touches.Where(touch => touch.Finger == finger && !touch.IsOver).ToArray() is [var held]
            ? held
            : throw new InvalidOperationException($"Finger {finger} is not down.");
}
