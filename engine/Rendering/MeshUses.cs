using System.Runtime.CompilerServices;
using System.Threading;

namespace Engine.Rendering;

/// <summary>
/// How many holders and colliders use each mesh. The counts are kept here rather than in the meshes, so that a copy of
/// a mesh made field by field starts unused, and a mesh that nothing keeps is still free to be collected.
/// </summary>
internal sealed class MeshUses
{
    private readonly ConditionalWeakTable<Mesh, StrongBox<int>> counts = new();

    public void TakeUp(Mesh mesh) => Interlocked.Increment(ref counts.GetValue(mesh, static _ => new()).Value);

    /// <summary>Counts one use less, and says whether that was the last.</summary>
    public bool LetGo(Mesh mesh) =>
        counts.TryGetValue(mesh, out var count) && Interlocked.Decrement(ref count.Value) == 0;
}
