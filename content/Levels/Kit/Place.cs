using Drowsel.Content.Modelling;
using Drowsel.Levels;
using Engine.Rendering;
using Zelkor;

namespace Drowsel.Content.Levels;

/// <summary>The look of the room in a run of levels: its floor, and its walls with all that hangs on them.</summary>
public sealed record Place(Func<Model> Floor, Func<Model> Walls)
{
    /// <summary>A component that gives the level scene's floor and wall this look, for as long as it lives.</summary>
    public Component Decorator() => new RoomDresser { Place = this };

    private sealed class RoomDresser : Component
    {
        [SceneData]
        public Place Place { get; init; } = null!;

        protected override void OnAwake()
        {
            var room = Z.RequireDomain<SGameNormal>();
            room.goFloor.Get<MeshHolder>().Mesh = Own(Place.Floor().Bake());
            room.goWall.Get<MeshHolder>().Mesh = Own(Place.Walls().Bake());
        }
    }
}
