namespace Zelkor;

/// <summary>The way to the single-instance domains, and to the root object's frame events and routines.</summary>
public static class Z
{
    private static int uniqueDomainIdCounter;

    private static ZBehaviour Root =>
        ZBehaviour.I ?? throw new InvalidOperationException("There is no root object; load the core scene first.");

    public static int GenerateUniqueDomainId() => ++uniqueDomainIdCounter;

    /// <summary>Registers the domain as the one of its type, unless there is one already.</summary>
    public static void AddDomain<T>(T domain) where T : class
    {
        if (!Cache<T>.Has())
            Cache<T>.Fill(domain);
    }

    /// <summary>
    /// The registered domain. It is null when there is none, though typed for the many callers that require it;
    /// the others ask <see cref="HasDomain{T}"/> first.
    /// </summary>
    public static T Domain<T>() where T : class => Cache<T>.Value!;

    public static bool HasDomain<T>() where T : class => Cache<T>.Has();

    public static void RemoveDomain<T>() where T : class => Cache<T>.Clear();

    public static IDisposable RegisterUpdate(ZEventHandler handler) => Root.zEvUpdate.Subscribe(handler);

    public static IDisposable RegisterFixedUpdate(ZEventHandler handler) => Root.zEvFixedUpdate.Subscribe(handler);

    public static IDisposable RegisterLateUpdate(ZEventHandler handler) => Root.zEvLateUpdate.Subscribe(handler);

    public static IDisposable RegisterApplicationFocusIn(ZEventHandler handler) =>
        Root.zEvApplicationFocusIn.Subscribe(handler);

    public static IDisposable RegisterApplicationFocusOut(ZEventHandler handler) =>
        Root.zEvApplicationFocusOut.Subscribe(handler);

    /// <summary>Starts a routine on the root object, where it outlives the object that asked for it.</summary>
    public static ZCoroutine StartCoroutine(Func<Routine?> creator)
    {
        var coroutine = new ZCoroutine(creator, Root.behaviour);
        coroutine.Start();
        return coroutine;
    }

    internal static void ResetDomainIds() => uniqueDomainIdCounter = 0;
}
