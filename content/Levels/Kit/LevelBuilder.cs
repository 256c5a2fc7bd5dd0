using Drowsel.Content.Modelling;
using Drowsel.Levels;
using Drowsel.Levels.Goals;
using Engine.Physics;
using Engine.Rendering;
using Zelkor;

namespace Drowsel.Content.Levels;

/// <summary>Furnishes one level. Things stand on their origin; <c>turn</c> is degrees clockwise from above.</summary>
public sealed class LevelBuilder
{
    private readonly SceneObject root = new("Level");
    private readonly Level level;
    private readonly Model furniture = new();
    private Place place;

    private LevelBuilder(Place place)
    {
        this.place = place;
        level = root.Add(new Level { goKey = Group("Key"), goItem = Group("Item"), goDanger = Group("Danger") });

        SceneObject Group(string name) => root.Add(new SceneObject(name));
    }

    /// <summary>The root objects of a level's scene.</summary>
    public static IEnumerable<SceneObject> Build(Place place, Action<LevelBuilder> furnish)
    {
        var builder = new LevelBuilder(place);
        furnish(builder);

        // But for the goal, all that is not furniture is small or thin: shadows would hardly show on it, and be slow.
        foreach (var renderer in builder.root.FindAllInChildren<MeshRenderer>())
            renderer.ReceivesShadows &= renderer.Owner.FindInParents<GoalBehaviour>() is not null;

        builder.root.Add(builder.place.Decorator());
        builder.root.Add(builder.furniture.Build("Furniture"));
        return [builder.root];
    }

    /// <summary>Gives this level other walls than its place has.</summary>
    public LevelBuilder Within(Model walls)
    {
        place = place with { Walls = () => walls };
        return this;
    }

    /// <summary>Gives this level another floor than its place has.</summary>
    public LevelBuilder Upon(Model floor)
    {
        place = place with { Floor = () => floor };
        return this;
    }

    /// <summary>The glowing mat on which the worker belongs.</summary>
    public LevelBuilder Goal(Spot at, float width = 2.6f, float depth = 2.2f) => Add(Actors.Goal(width, depth), at);

    /// <summary>A goal that the worker must be dropped into. It may stand on something up to 0.2 high.</summary>
    public LevelBuilder Drop(Spot at, float width = 1.7f, float depth = 1.5f) =>
        Add(DropGoal.Build(width, depth, at.Position.Y), at);

    public LevelBuilder Key(Spot at)
    {
        Put(Actors.Key(), at, 0, level.goKey);
        return this;
    }

    /// <summary>An item to find. It stands outside the level's own item object, which is always hidden.</summary>
    public LevelBuilder Item(Spot at) => Add(Actors.Item(), at);

    /// <summary>Something that never moves, and that is low enough to drag the worker over.</summary>
    public LevelBuilder Add(Model thing, Spot at, float turn = 0)
    {
        furniture.Add(thing, at.Position).Turned(y: turn);
        return this;
    }

    /// <summary>Something tall, which stops the hand.</summary>
    public LevelBuilder Wall(Model thing, Spot at, float turn = 0) => Wall(thing.Build("Wall"), at, turn);

    /// <summary>Something tall that moves, and pushes the hand before it.</summary>
    public LevelBuilder Wall(SceneObject wall, Spot at, float turn = 0)
    {
        wall.SetLayerInChildren(Layers.Wall);
        return Add(wall, at, turn);
    }

    /// <summary>Fills a nook between walls, from which the hand could not get out if it came down in it.</summary>
    public LevelBuilder Seal(float width, float depth, Spot at) => Wall(new Model().Barring(width, depth), at);

    /// <summary>Something that the worker can knock about; its mass is in kilograms, and his is about forty.</summary>
    public LevelBuilder Loose(Model thing, Spot at, float turn = 0, float mass = 1.5f)
    {
        var loose = thing.Build("Loose");
        loose.Add(new Body { Mass = mass });
        return Add(loose, at, turn);
    }

    /// <summary>Anything with bodies, joints or an animator of its own.</summary>
    public LevelBuilder Add(SceneObject thing, Spot at, float turn = 0)
    {
        Put(thing, at, turn, root);
        return this;
    }

    private static void Put(SceneObject thing, Spot at, float turn, SceneObject parent)
    {
        thing.Transform.LocalPosition = at.Position;
        thing.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
        parent.Add(thing);
    }
}
