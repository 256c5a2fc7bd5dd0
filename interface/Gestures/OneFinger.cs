namespace Zelkor.Gestures;

/// <summary>What a domain needs to be played with one finger.</summary>
public static class OneFinger
{
    extension(BaseDomain self)
    {
        /// <summary>Hands taps to the domain's tap gear, whenever it has one.</summary>
        public void RelayTaps() => self.Subscribe(GestureType.Tap, args => self.Gear<IGTap>()?.Tap(args));

        /// <summary>Hands drags to the domain's joystick gear, whenever it has one.</summary>
        public void RelayJoystick() =>
            self.Subscribe(GestureType.Joystick, args => self.Gear<IGJoystick>()?.Joystick(args));

        private void Subscribe(GestureType type, ZEventHandler<GestureEventArgs> handler) =>
            self.RequireGear<GDisposer>()
                .Add(Z.RequireDomain<Tarvik>().RequireGear<GSubscribeGesture>().Subscribe(type, 1, handler));
    }

    extension(GestureEventArgs self)
    {
        /// <summary>The finger's place on the screen, in pixels.</summary>
        public Vector2 Pixels => self.pointers[0].screenPosition;

        /// <summary>The finger's place on the screen, in centimetres.</summary>
        public Vector2 Centimetres => self.Pixels * TarvikDef.DOT_TO_CM;

        public bool IsOverInterface => UIDef.IsPointerOverUI(self.Pixels);
    }
}
