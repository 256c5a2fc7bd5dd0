/*
 * Extension methods accept a null receiver, so a callback that was never set is skipped, while an
 * exception from one that is set reaches the caller.
 */
namespace Zelkor;

/// <summary>Calls a callback only if it is set.</summary>
public static class ActionSafeInvoke
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T1>(this Action<T1>? action, T1 t1) => action?.Invoke(t1);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 t1, T2 t2) => action?.Invoke(t1, t2);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 t1, T2 t2, T3 t3) =>
        action?.Invoke(t1, t2, t3);
}
