using Drowsel.Content.Modelling;

namespace Drowsel.Content.Levels;

/// <summary>Short ways to say what many levels do with their props.</summary>
internal static class Arrangements
{
    /// <summary>Left between stacked neighbours, so that they don't jostle each other awake.</summary>
    private const float Slack = 0.03f;

    extension(LevelBuilder level)
    {
        public LevelBuilder Add(Setting setting, Spot at, float turn = 0) => setting.AddTo(level, at, turn);

        /// <summary>Something flat on the far wall, with its middle this high.</summary>
        public LevelBuilder Hang(Model thing, float x, float height = 1.55f) => level.Add(thing, (x, height, Room.Far));

        /// <summary>Furnishes once for each spot, given the spot's number.</summary>
        public LevelBuilder Each(Spot[] spots, Func<LevelBuilder, Spot, int, LevelBuilder> furnish) =>
            Enumerable.Range(0, spots.Length).Aggregate(level, (_, i) => furnish(level, spots[i], i));

        /// <summary>Loose things of one size, stacked across the room like bricks.</summary>
        /// <param name="thing">Makes the thing of a row, counted from the floor, and a place in it.</param>
        /// <param name="rows">How many stand in each row, from the floor up; each row is centred.</param>
        public LevelBuilder Stack(
            Func<int, int, Model> thing, (float Width, float Height) size, int[] rows, Spot at, float mass = 0.6f)
        {
            foreach (var (row, count) in rows.Index())
            {
                for (var place = 0; place < count; place++)
                {
                    var offset = new Vector3((place - (count - 1) / 2f) * (size.Width + Slack), row * size.Height, 0);
                    level.Loose(thing(row, place), new Spot(at.Position + offset), mass: mass);
                }
            }

            return level;
        }
    }
}
