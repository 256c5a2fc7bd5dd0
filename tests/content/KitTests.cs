/*
 * Shows pieces of the interface kit on a canvas and checks their pictures, the feedback a button
 * gives, and what blocks a touch. The app is created for each test and disposed of after it. Show
 * has to come before a tap, as it puts the pieces in the scene and steps the app.
 */
using Drowsel.Content;
using Drowsel.Content.Interface;
using Engine.Input;
using Zelkor.Sounds;
using Zelkor.Widgets;

namespace Drowsel.Tests;

public sealed class KitTests : IDisposable
{
    private readonly CoreApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryIconHasAPictureWithoutADarkSurround()
    {
        Assert.All(Enum.GetValues<Icon>(), icon => Assert.Contains(icon.Sprite.Texture.Pixels, pixel => pixel.A > 200));
        Assert.True(((Color)Icon.Sparkle.Sprite.Texture[0, 0]).LooksLike(Color.White));
    }

    [Fact]
    public void AButtonSoundsBouncesAndTellsItsListenersOnlyWhileItCanBeUsed()
    {
        var (button, calls) = (Kit.VideoButton("+90"), new List<string>());
        button.OnClickDown.Subscribe(() => calls.Add("down"));
        button.OnClick.Subscribe(() => calls.Add("click"));
        Show(button);
        // This is the game's own list of playing effects, so its count follows sounds as they
        // start and end.
        var playing = Zelkor.Z.RequireDomain<Halvenor>().audioSourceListPlayingArr[(int)SoundType.SE];

        app.Tap(button);
        app.RunUntil(() => playing.Count == 1, withinSeconds: 0.2f);
        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);
        app.Run(1);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        app.Tap(Key.Enter);
        // Read straight after the key press, while the button is still dark; a second later the
        // tint has to be back.
        Assert.True(button.Tint.Brightness < 0.9f);
        app.Run(1);
        Assert.True(button.Tint.Brightness > 0.9f);

        button.Interactable = false;
        app.Tap(button);
        // Empty proves two things: the earlier sounds have ended, and the tap on the disabled
        // button started none.
        Assert.Empty(playing);
        Assert.Equal(["down", "click", "click", "down"], calls);
    }

    [Fact]
    public void TheDimmerKeepsTouchesFromWhatLiesBehindAndAPictureDoesNot()
    {
        ZButton behind = Kit.QuietButton("No thanks").At(0, -600), front = Kit.RoundButton(Icon.Close, Palette.Dismiss);
        // Order matters: the dimmer comes after the quiet button and covers it, and the picture
        // comes after the round button but must let touches through.
        Show(behind, Kit.Dimmer(), Kit.Panel(800, 600, "Title").With(front, Kit.Picture(Icon.Burst, 500)));
        Assert.False(behind.Owner.CanBeTouched);
        Assert.True(front.Owner.CanBeTouched);
    }

    private void Show(params IReadOnlyList<Component> pieces)
    {
        App.Scenes.Spawn(new SceneCanvas("Screen") { Content = pieces }.Root);
        app.Step(10);
    }
}
