namespace Engine.Assets;

/// <summary>Data that objects share and no scene owns: a mesh, a texture, a sound, a settings file.</summary>
public abstract class Asset : Destructible
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Frees what the asset holds outside the managed heap.</summary>
    protected virtual void OnDestroy() { }

    private protected sealed override void TearDown() => OnDestroy();
}
