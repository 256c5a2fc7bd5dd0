using Drowsel.Content.Modelling;

namespace Drowsel.Content.Skins;

/// <summary>Turns the description of a skin into its template.</summary>
internal static class Skin
{
    /// <summary>
    /// A template that is named after the method <paramref name="look"/>. Its copies share one body, whose
    /// <paramref name="models"/> are baked on other threads beside start-up, as the game builds two of every skin then.
    /// </summary>
    public static Template Template<TLook, TBody>(
        Func<TLook> look, Func<TLook, TBody> shape, Func<TBody, SceneObject> rig,
        Func<TBody, IEnumerable<Model>>? models = null)
    {
        var body = new Lazy<TBody>(() => shape(look()));

        // A failure here is met again, and reported, when the template is first built.
        if (models is not null)
            Task.Run(() => Array.ForEach([.. models(body.Value)], static model => model.BakeShared()));
        return new Template(look.Method.Name, () => rig(body.Value));
    }
}
