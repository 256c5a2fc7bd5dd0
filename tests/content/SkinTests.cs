/*
 * Checks the worker, hand and item skins: that they can be equipped and played with, answer their
 * animation triggers, stay light to draw and share their meshes. Some tests play a booted game,
 * others make copies straight from the templates. Meshes gathers what a model draws, for the
 * triangle counts and for comparing copies.
 */
using Drowsel.Content.Skins;
using Drowsel.Levels.Person;
using Drowsel.Levels.Pickups;
using Engine.Animation;
using Engine.Rendering;
using Zelkor.Progress;

namespace Drowsel.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Each kind of skin is sent these triggers in turn. Items have an empty list, so no Animator
    /// is asked of them.
    /// </summary>
    private static readonly Dictionary<SkinType, string[]> Triggers = new()
    {
        [SkinType.Human] = [Human.Laying, "Back", "Belly", "Shop_Stand", "Gift"],
        [SkinType.Hand] = ["Fist", "Idle", "ThumbUp", "Reward"],
        [SkinType.Item] = [],
    };

    public static TheoryData<int> WorkerNumbers => [.. Enumerable.Range(0, Workers.Templates.Count)];

    [Theory]
    [MemberData(nameof(WorkerNumbers))]
    public void EveryWorkerCanBeCarriedToTheGoalWithAnItemInHisHand(int number)
    {
        using var game = TestGame.Boot();
        var skins = game.Progress.RequireGear<GSkin>();
        game.OpenShop();
        skins.Unlock(SkinType.Human, number, doEquip: true);
        // There are fewer hands than workers, so the number wraps round: with 9 hands, worker 10
        // gets hand 1.
        skins.Unlock(SkinType.Hand, number % Hands.Templates.Count, doEquip: true);
        skins.Unlock(SkinType.Item, number % Items.Templates.Count, doEquip: true);
        game.CloseShop();

        game.Win(key: false);

        Assert.True(game.IsWon);
        // The name shows that the model in the level is the chosen one, which a win alone wouldn't
        // prove.
        Assert.Equal(Workers.Templates[number].Name, game.Level.human.ragdollParts.goRoot.Name);
    }

    [Theory]
    [InlineData(SkinType.Human, 12, 3600)]
    [InlineData(SkinType.Hand, 9, 2500)]
    [InlineData(SkinType.Item, 12, 1200)]
    public void EveryListedSkinTakesTheGamesTriggersAndIsLightToDraw(SkinType type, int count, int mostTriangles)
    {
        using var game = TestGame.Boot();
        var listed = game.Progress.Settings.Skins(type);

        Assert.Equal(count, listed.goArrPrefabSkin.DistinctBy(skin => skin.Name).Count());
        // Index 0 must stay out of the first tier, and the upper limit keeps each index inside the
        // list.
        Assert.All(listed.indexArrTier1, index => Assert.InRange(index, 1, count - 1));
        Assert.All(listed.goArrPrefabSkin, skin =>
        {
            var model = skin.Instantiate();
            foreach (var trigger in Triggers[type])
            {
                model.Get<Animator>().Trigger(trigger);
                // A frame after each trigger lets the animator act on it before the next one
                // comes.
                game.Step();
            }

            Assert.Matches("^([A-Z][a-z]+)+$", skin.Name);
            Assert.InRange(Meshes(model).Sum(mesh => mesh.Triangles.Length / 3), 0, mostTriangles);
            // Hidden once measured, so that the skins already checked don't pile up in the running
            // game.
            model.Active = false;
        });
    }

    [Fact]
    public void CopiesOfASkinShareMeshesThatOutliveEachOfThem()
    {
        using var app = new CoreApp();
        foreach (var skin in Workers.Templates.Concat(Hands.Templates).Concat(Items.Templates))
        {
            var (first, second) = (skin.Instantiate(), skin.Instantiate());
            Assert.Equal(Meshes(first), Meshes(second));

            second.Active = false;
            // One copy is hidden and the other destroyed, and the step lets the destruction take
            // effect before the meshes are looked at again.
            first.Destroy();
            app.Step();

            Assert.All(Meshes(skin.Build()), mesh => Assert.True(mesh.IsAlive));
        }
    }

    [Fact]
    public void EveryItemIsHeldByAPointOnItself()
    {
        using var app = new CoreApp();
        // The first template is left out; each of the others must have exactly one mesh, or Single
        // throws.
        Assert.All(Items.Templates.Skip(1), skin =>
        {
            var item = skin.Instantiate().Get<ItemParts>();
            item.Hold();

            // The item's origin is the middle of the worker's fist.
            var points = Meshes(item.goSelf).Single().Vertices.Select(item.trItem.TransformPoint);
            Assert.InRange(points.Min(point => point.Length()), 0, 0.15f);
        });
    }

    /// <summary>
    /// Children are searched too, since a skin may spread its meshes over several objects.
    /// </summary>
    private static Mesh[] Meshes(SceneObject model) =>
        Array.ConvertAll(model.FindAllInChildren<MeshHolder>(), holder => holder.Mesh!);
}
