namespace Zelkor;

/// <summary>The way to the single-instance domains, and to the root object's frame events and routines.</summary>
public static class Z
{
    private static int uniqueDomainIdCounter;

    private static ZBehaviour Root => ZBehaviour.Required;

    public static int GenerateUniqueDomainId() => ++uniqueDomainIdCounter;

    /// <summary>Registers the domain as the one of its type, unless there is one already.</summary>
    public static void AddDomain<T>(T domain) where T : class
    {
        if (!Cache<T>.Has())
            Cache<T>.Fill(domain);
    }

    /// <summary>The registered domain, or null when there is none.</summary>
    public static T? Domain<T>() where T : class => Cache<T>.Value;

    /// <summary>The registered domain, for a caller that needs it: its absence is an error that names it.</summary>
    public static T RequireDomain<T>() where T : class => Cache<T>.Value
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name}; its module has not woken or is gone.");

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
