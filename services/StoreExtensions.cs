using Engine.Storage;

namespace Zelkor;

/// <summary>
/// How the services use the store: a missing integer reads as 0, and every write is saved, at once outside a frame
/// and at the frame's end within one.
/// </summary>
internal static class StoreExtensions
{
    extension(PreferenceStore store)
    {
        public bool HasInt(string key) => store.FindInt(key) is not null;

        public int GetInt(string key) => store.FindInt(key) ?? 0;

        public void SaveInt(string key, int value)
        {
            store.Set(key, value);
            store.Save();
        }

        /// <summary>The counter's value plus one. A count that has reached the largest int stays there.</summary>
        public int NextCount(string key)
        {
            var count = store.GetInt(key);
            return count < int.MaxValue ? count + 1 : count;
        }

        /// <summary>Adds one to a counter, and hands the new count back.</summary>
        public int CountUp(string key)
        {
            var count = store.NextCount(key);
            store.SaveInt(key, count);
            return count;
        }
    }
}
