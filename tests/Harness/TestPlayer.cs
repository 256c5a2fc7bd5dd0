using Drowsel.Levels;
using Drowsel.Levels.Goals;
using Drowsel.Levels.Hand;
using Drowsel.Levels.Pickups.Items;
using Drowsel.Levels.Pickups.Keys;
using Engine.Physics;
using Zelkor.Gestures;

namespace Drowsel.Tests.Harness;

/// <summary>A player who looks at the room as a person would, and acts on it through touches alone.</summary>
public static class TestPlayer
{
    private const float Patience = 30;

    private static Vector2 Middle => App.Screen.Size / 2;

    extension(TestGame game)
    {
        /// <summary>The level's key.</summary>
        public Key Key => game.Level.level.Owner.FindInChildren<KeyBehaviour>()!.domain;

        /// <summary>The level's item, if it has one.</summary>
        public Item? Item => game.Level.level.Owner.FindInChildren<ItemBehaviour>()?.domain;

        public Goal Goal => game.Level.level.Owner.FindInChildren<GoalBehaviour>()!.domain;

        public Vector3 HandPosition => game.Level.player.trSelf.Position;

        public bool IsWon => game.IsIn<SGameNormalStateWin>();

        /// <summary>Wins the level, fetching what is asked for on the way, and lifts the finger.</summary>
        public void Win(bool key = true, bool item = false)
        {
            if (key)
                game.FetchKey();
            if (item)
                game.FetchItem();

            // Where holding him over the goal is not enough, he is dropped in, and again if he misses.
            for (var drops = 0; !game.IsWon; drops++)
            {
                if (drops == 5)
                    throw new TimeoutException("The worker keeps missing the goal.");

                game.CarryToGoal();
                game.RunWhile(() => !game.IsWon, Def.TIME_TO_WIN + 0.5f);
                game.LetGo();
                game.RunWhile(() => !game.IsWon, Def.TIME_TO_WIN + 1.5f);
            }

            game.LetGo();
        }

        public void FetchKey() => game.Fetch(game.Key.trSelf, game.Key.goKey);

        public void FetchItem() => game.Fetch(game.Item!.trSelf, game.Item!.goPivot);

        public void CarryToGoal() => game.CarryTo(game.Goal.goSelf.Get<Collider>().Bounds.Center.XZ);

        /// <summary>Presses in the middle of the screen, and waits until the worker hangs from the hand.</summary>
        public void Grab()
        {
            game.LetGo();
            game.RunUntil(() => game.Level.player.stateCurrent is not PlayerStateRelease);
            game.Press(Middle + Vector2.One);
            game.RunUntil(() => game.Level.player.stateCurrent is PlayerStateCarry || game.IsWon);

            // The first move of a carry sets the joystick's origin; a new touch in a carry has set it already.
            game.Move(Middle);
        }

        /// <summary>Lifts the finger and plays the level again from its start, once the room shows again.</summary>
        public void Retry()
        {
            game.LetGo();
            game.Tap(game.Header.buttonRetry);
            game.RunUntil(() => game.IsIn<SGameNormalStateAwait>() && !game.LevelCover.Active);
        }

        /// <summary>Lifts the finger, if it is down.</summary>
        public void LetGo()
        {
            if (IsTouching)
                game.Release();
        }

        /// <summary>Steers round the walls to a place on the floor; stops at a win, or once there is no need.</summary>
        public void CarryTo(Vector2 target, Func<bool>? isNeeded = null)
        {
            if (!IsTouching)
                game.Grab();

            var (route, nextLook) = (new Route(target), 90);
            for (var frame = 0; !game.IsWon && (isNeeded?.Invoke() ?? true); frame++)
            {
                // Some walls move. Looking again at ever longer intervals keeps out of step with them.
                if (frame == nextLook)
                    (route, nextLook) = (new Route(target), nextLook * 3 / 2);

                var (heading, distance) = route.From(game.HandPosition.XZ);
                if (distance < 0.05f)
                    break;
                if (frame > Patience * 60)
                    throw new TimeoutException($"The hand is stuck at {game.HandPosition} on its way to {target}.");

                game.Steer(heading * Scalar.Clamp01(distance * 2));
            }

            // A finger back at the very origin would keep the last speed.
            game.Steer(new Vector2(0, 1e-3f));
        }

        /// <summary>Holds the finger for one frame where it gives this share of full speed along x and z.</summary>
        public void Steer(Vector2 velocity)
        {
            var foreshortening = game.Level.zCameraMain.trSelf.Forward.XZ.Length();
            var drag = (velocity with { Y = velocity.Y / foreshortening }).Normalized * velocity.Length();
            game.Move((game.Level.player.posJoystickStart + drag) / TarvikDef.DOT_TO_CM);
        }

        private void Fetch(Transform place, SceneObject shown)
        {
            game.CarryTo(place.Position.XZ, () => shown.Active);
            game.RunWhile(() => shown.Active && !game.IsWon, 5);
            if (shown.Active && !game.IsWon)
                throw new TimeoutException($"The worker doesn't reach the {place.Owner} at {place.Position}.");
        }

        private void RunWhile(Func<bool> condition, float seconds)
        {
            for (var frame = 0; frame < seconds * 60 && condition(); frame++)
                game.Step();
        }
    }

    private static bool IsTouching => App.Input.Touches.Any(static touch => touch is { Finger: 0, IsOver: false });
}
