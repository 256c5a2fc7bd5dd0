using Drowsel.Levels;
using Drowsel.Rewards;
using Engine.Input;
using Zelkor;
using Zelkor.Widgets;

namespace Drowsel.Tests.Harness;

/// <summary>Goes through the screens that follow a win, by touches.</summary>
public static class RewardDriver
{
    extension(TestGame game)
    {
        /// <summary>From a win, takes the coins and turns down every video, until a level takes touches.</summary>
        /// <remarks>It also turns down a login bonus, so it serves after a restart too.</remarks>
        public void CollectRewards() => game.DeclineUntil(() =>
            game.IsIn<SGameNormalStateAwait>()
            && !game.Shows<SRewardStateLoginBonus>()
            && App.Pointers.TopAt(App.Screen.Size / 2) is null);

        /// <summary>Does the same, but stops as soon as the reward scene enters this state.</summary>
        public void GoOnTo<TState>() where TState : DomainState<SReward> => game.DeclineUntil(game.Shows<TState>);

        /// <summary>Whether the reward scene is in this state.</summary>
        public bool Shows<TState>() where TState : DomainState<SReward> => game.Reward.EqualsCurrentState<TState>();

        /// <summary>Waits until a button that comes late can be used, and taps it.</summary>
        public void TapWhenOffered(ZButton button)
        {
            game.RunUntil(() => IsOffered(button));
            game.Tap(button);
        }

        /// <summary>Waits until both buttons can be used, and taps them with two fingers in the same frames.</summary>
        public void TapTogetherWhenOffered(ZButton first, ZButton second)
        {
            game.RunUntil(() => IsOffered(first) && IsOffered(second));
            var at = first.Owner.ScreenRect.Center;
            game.Devices.Report(new Touch(1, TouchPhase.Began, at));
            game.Press(second.Owner.ScreenRect.Center);
            game.Devices.Report(new Touch(1, TouchPhase.Ended, at));
            game.Release();
        }

        private void DeclineUntil(Func<bool> isThere)
        {
            const int MostTaps = 30;
            for (var taps = 0; taps < MostTaps; taps++)
            {
                game.RunUntil(() => isThere() || game.NextButton() is not null);
                if (isThere())
                    return;

                game.Tap(game.NextButton()!);
            }

            throw new TimeoutException($"The rewards had not come to that point after {MostTaps} taps.");
        }

        private ZButton? NextButton()
        {
            var scene = game.Reward;
            ZButton?[] buttons =
            [
                game.Mediation.Interstitials.Shown?.FinalButton,
                scene.buttonClaimCurrency, scene.buttonLoseSurprise, scene.buttonLoseProgress, scene.buttonLoseKeys,
                .. scene.numKeysRemaining > 0 ? scene.treasureBoxArr.Select(static chest => chest.buttonSelf) : [],
            ];
            return buttons.FirstOrDefault(IsOffered);
        }
    }

    private static bool IsOffered(ZButton? button) =>
        button is { IsLive: true, IsInteractable: true, Owner.CanBeTouched: true };
}
