using Drowsel.Content.Core;
using Drowsel.Content.Demos;
using Drowsel.Content.Levels;
using Drowsel.Content.Scenes;
using Drowsel.Content.Skins;
using Drowsel.Content.Sounds;
using Zelkor.Screens;

namespace Drowsel.Content;

/// <summary>All that the game ships as code: its scenes, templates, layers and sounds.</summary>
public static class GameCatalog
{
    /// <summary>The one scene of the <see cref="Experience"/> that is loaded first.</summary>
    public const string BootScenePath = "Scenes/Boot";

    public static Catalog Create() => new()
    {
        Scenes =
        [
            new(CoreScene.Path, CoreScene.Build),
            new(BootScenePath, BootScene.Build),
            new("Scenes/Level", LevelScene.Build),
            new("Scenes/StartHint", StartHintScene.Build),
            new("Scenes/Header", HeaderScene.Build),
            new("Scenes/Footer", FooterScene.Build),
            new("Scenes/Lose", LoseScene.Build),
            new("Scenes/Settings", SettingsScene.Build),
            new("Scenes/Developer", DeveloperScene.Build),
            new("Scenes/Rewards", RewardScene.Build),
            new("Scenes/Shop", ShopScene.Build),
            .. LevelList.Scenes,
        ],
        Templates =
        [
            .. ModuleTemplates.All,
            .. Transitions.Templates,
            .. Workers.Templates,
            .. Hands.Templates,
            .. Items.Templates,
        ],
        Assets = GameSounds.All,
        Layers = Layers.ByName,
    };

    /// <summary>A catalog that boots into one of the <see cref="DemoScenes"/> in place of the game.</summary>
    /// <exception cref="KeyNotFoundException">There is no such demo; the message lists those there are.</exception>
    public static Catalog CreateForDemo(string name) =>
        Create().BootingInto(new Catalog { Scenes = DemoScenes.All }.Scene(name));

    /// <summary>The same catalog, but once the modules run it opens this scene in place of the game.</summary>
    public static Catalog BootingInto(this Catalog catalog, SceneSource scene) => catalog with
    {
        Scenes =
        [
            .. catalog.Scenes.Where(static source => source.Path != BootScenePath),
            new(BootScenePath, () => [new("Boot") { Components = [new SceneOpener { Path = scene.Path }] }]),
            scene,
        ],
    };
}
