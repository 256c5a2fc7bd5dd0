using Drowsel.Content.Modelling;

namespace Drowsel.Content.Levels;

/// <summary>A fixed piece of furniture with loose things on it, which are placed in the piece's own space.</summary>
internal sealed class Setting(Model furniture)
{
    private const float Mass = 0.6f;

    private readonly List<(Model Thing, Vector3 At, float Turn)> things = [];

    /// <summary>Puts one more loose thing on it.</summary>
    public Setting With(Model thing, Spot at, float turn = 0)
    {
        things.Add((thing, at.Position, turn));
        return this;
    }

    internal LevelBuilder AddTo(LevelBuilder level, Spot at, float turn)
    {
        foreach (var (thing, offset, ownTurn) in things)
            level.Loose(thing, new Spot(at.Position + Quaternion.Euler(0, turn, 0) * offset), turn + ownTurn, Mass);
        return level.Add(furniture, at, turn);
    }
}
