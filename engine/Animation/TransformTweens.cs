namespace Engine.Animation;

/// <summary>Tweens of a placement. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Of(self, () => self.LocalPosition, value => self.LocalPosition = value, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => Tween.Of(
            self, () => self.LocalPosition.Y, y => self.LocalPosition = self.LocalPosition with { Y = y }, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Of(self, () => self.LocalScale, value => self.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => self.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns to the angles the short way.</summary>
        public Tween TweenRotation(Vector3 to, float seconds) => new ValueTween<Quaternion>(
            self, seconds, () => self.Rotation, (from, way) => self.Rotation = ShortWay(from, to, way));

        /// <summary>Turns to the local angles the short way.</summary>
        public Tween TweenLocalRotation(Vector3 to, float seconds) => new ValueTween<Quaternion>(
            self, seconds, () => self.LocalRotation, (from, way) => self.LocalRotation = ShortWay(from, to, way));

        /// <summary>Turns by the angles about the world's axes, however many turns that makes.</summary>
        public Tween TweenTurn(Vector3 by, float seconds) => new ValueTween<Quaternion>(
            self, seconds, () => self.Rotation, (from, way) => self.Rotation = Quaternion.Euler(by * way) * from);
    }

    // Not a blend of the two: an incremental loop goes on far past the end.
    private static Quaternion ShortWay(Quaternion from, Vector3 angles, float way)
    {
        var to = Quaternion.Euler(angles);
        var turn = Quaternion.Conjugate(from) * to;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        return way == 1 ? to : from * Quaternion.AngleAxis(Quaternion.Angle(from, to) * way, axis);
    }
}
