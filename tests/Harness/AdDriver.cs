using Drowsel.Desktop.StandIns;
using Zelkor.Advertising;

namespace Drowsel.Tests.Harness;

/// <summary>Sits through the placeholder ads, by touches.</summary>
public static class AdDriver
{
    extension(TestApp app)
    {
        public LocalMediation Mediation => (LocalMediation)App.Service<IMediationSdk>();

        /// <summary>Waits for the video that was asked for, watches it to its end and collects the reward.</summary>
        public void WatchVideo() => app.CloseVideo(static ad => ad.FinalButton);

        /// <summary>Waits for the video that was asked for, and closes it without its reward.</summary>
        public void CloseVideoEarly() => app.CloseVideo(static ad => ad.EarlyButton);

        private void CloseVideo(Func<PlaceholderAd, Component> button)
        {
            var ads = app.Mediation.RewardedVideos;
            app.RunUntil(() => ads.Shown is { } ad && button(ad).Owner.CanBeTouched);
            app.Tap(button(ads.Shown!));
            app.RunUntil(() => ads.Shown is null);

            // The game hears of the end, acts on it, and loads the next ad.
            app.Step(4);
        }
    }
}
