using Drowsel.Content.Core;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Tests.Harness;

/// <summary>Starts the framework in a runtime that has been given its outside services.</summary>
public static class CoreDriver
{
    extension(TestApp app)
    {
        /// <summary>Loads the core scene, and runs until the splash is gone.</summary>
        public void BootCore()
        {
            App.Scenes.LoadAsync(CoreScene.Path);
            app.RunUntil(() => Z.Domain<Plemmor>() is { imageSplash.IsAlive: false });

            // Objects that a test spawns go down before the modules, as those of any scene do.
            App.Scenes.Active = App.Scenes.Loaded[^1];
        }
    }
}
