namespace Zelkor;

/// <summary>Switches scene objects on and off: a registered group as a whole, or any that are named.</summary>
public sealed class GObjectSwitcher : Gear<BaseDomain>
{
    private readonly List<SceneObject> goesTarget = [];

    public void Add(params ReadOnlySpan<SceneObject> goesAddition) => goesTarget.AddRange(goesAddition);

    public void ActiveAll() => Active([.. goesTarget]);

    public void InactiveAll() => Inactive([.. goesTarget]);

    public void Active(params ReadOnlySpan<SceneObject> goesActive) => Switch(goesActive, on: true);

    public void Inactive(params ReadOnlySpan<SceneObject> goesActive) => Switch(goesActive, on: false);

    private static void Switch(ReadOnlySpan<SceneObject> goes, bool on)
    {
        foreach (var go in goes)
            go.Active = on;
    }
}
