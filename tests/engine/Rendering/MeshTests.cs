/*
 * Checks who keeps a mesh alive: one assigned through OwnMesh is freed when its last holder or
 * collider lets go, while one assigned only through Mesh outlives them.
 */
using Engine.Physics;
using Engine.Rendering;
using Zelkor;

namespace Drowsel.Tests;

public sealed class MeshTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMeshGivenToItsUsersGoesWithTheLastOfThemAndOnlyThen()
    {
        var (given, kept) = (new Mesh(), new Mesh());
        var shower = app.Spawn(new MeshHolder { OwnMesh = given }, new MeshCollider { Mesh = given });
        var copy = App.Scenes.Spawn(shower.Copy());
        var other = app.Spawn(new MeshHolder { Mesh = kept });

        shower.DestroyNow();
        // Assigning the mesh already held must not free it, and the holder alone keeps it alive
        // once the collider lets go.
        copy.Get<MeshHolder>().Mesh = given;
        copy.Get<MeshCollider>().Mesh = null;
        Assert.True(given.IsAlive);

        copy.Get<MeshHolder>().Mesh = kept;
        Assert.False(given.IsAlive);

        // One that was not given so is kept to be handed out again.
        copy.DestroyNow();
        other.DestroyNow();
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void AMeshCopiedFieldByFieldIsCountedOnceAndUsedOnlyByItsOwnUsers()
    {
        var live = App.Graphics.LiveMeshCount;
        var mesh = new Mesh { Vertices = [Vector3.One], Triangles = [0, 0, 0] };
        var shown = app.Spawn(new MeshHolder { OwnMesh = mesh });
        var copy = CopyHelper.DeepCopy(mesh);
        Assert.Equal(live + 2, App.Graphics.LiveMeshCount);

        app.Spawn(new MeshHolder { OwnMesh = copy }).DestroyNow();
        // The copy was made while its source had a user; had that user been carried over, the copy
        // would outlive its own single holder.
        Assert.False(copy.IsAlive);
        shown.DestroyNow();
        Assert.Equal(live, App.Graphics.LiveMeshCount);
    }
}
