/*
 * A caption and an endless routine show the transitions: for each template the routine writes its
 * name, plays it in, plays it out and moves on to the next.
 */
using Drowsel.Content.Interface;
using Engine.UI;
using Zelkor;
using Zelkor.Screens;

namespace Drowsel.Content.Demos;

/// <summary>Plays each of the screen module's transitions in turn.</summary>
internal sealed class TransitionsDemo : Behaviour
{
    [SceneData] public Text caption = null!;

    public static IEnumerable<SceneObject> Build()
    {
        var caption = Kit.Label("", size: 80).Stretched();
        yield return new SceneObject("Transitions") { Components = [new TransitionsDemo { caption = caption }] };
        yield return new SceneCanvas("Canvas")
        {
            Backdrop = [Kit.Backdrop(Palette.Cream)],
            Content = [caption],
        }.Root;
    }

    protected override void OnStart() => StartRoutine(PlayAll());

    private Routine PlayAll()
    {
        var plemmor = Z.RequireDomain<Plemmor>();
        var templates = plemmor.plemmorSettings.prArrTransition;
        // The loop has no end condition, so the list must hold at least one template; with three,
        // index runs 0, 1, 2, 0.
        for (var index = 0; ; index = (index + 1) % templates.Length)
        {
            caption.Value = templates[index].Name;
            yield return Wait.Seconds(1);
            // In and Out take the same index, and both are waited for, so one transition is over
            // before the next begins.
            yield return Wait.For(plemmor.RequireGear<GTransition>().In(index));
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(plemmor.RequireGear<GTransition>().Out(index));
        }
    }
}
