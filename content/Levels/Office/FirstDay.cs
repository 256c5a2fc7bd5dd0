using Drowsel.Content.Modelling;

namespace Drowsel.Content.Levels;

public static partial class Office
{
    /// <summary>Teaches the game: the goal lies straight ahead, with the key on the way.</summary>
    public static void FirstDay(LevelBuilder level) => level
        .Goal(at: (0, 3.9f))
        .Key(at: (0, 0.8f))
        .Add(new Model().Box((1.6f, 0.7f, 0.8f), (0, 0.35f, 0), Palette.Oak).Solid(), at: (0, 4.55f));
}
