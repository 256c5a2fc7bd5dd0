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

        /// <summary>Adds one to a counter, which stops at the top of its range, and hands the new count back.</summary>
        public int CountUp(string key)
        {
            var count = Saturating.Add(store.GetInt(key), 1);
            store.SaveInt(key, count);
            return count;
        }
    }
}
