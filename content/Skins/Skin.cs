namespace Drowsel.Content.Skins;

/// <summary>Turns the description of a skin into its template.</summary>
internal static class Skin
{
    /// <summary>A template that is named after the method <paramref name="look"/>. Its copies share one body.</summary>
    public static Template Template<TLook, TBody>(
        Func<TLook> look, Func<TLook, TBody> shape, Func<TBody, SceneObject> rig)
    {
        var body = new Lazy<TBody>(() => shape(look()));
        return new Template(look.Method.Name, () => rig(body.Value));
    }
}
