namespace Drowsel.Tests;

/// <summary>What tests of every folder assert.</summary>
internal static class Assertions
{
    extension(Assert)
    {
        public static void Near(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
            Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

        public static void Near(Vector2 expected, Vector2 actual, float within) =>
            Assert.Near(expected.WithZ(), actual.WithZ(), within);

        /// <summary>Counts this thread only. Run the work once before, to fill its caches.</summary>
        public static void Allocates(Action work, int atMost)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, atMost);
        }

        public static void AllocatesNothing(Action work) => Assert.Allocates(work, atMost: 0);
    }
}
