namespace Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>; it is an error if there is none.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component that is a <typeparamref name="T"/>, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T;
    }

    /// <summary>Every component that is a <typeparamref name="T"/>.</summary>
    public T[] FindAll<T>() where T : class => [.. components.Prepend(Transform).OfType<T>()];

    /// <summary>Refills a list with the live components of a class or interface, without allocating.</summary>
    internal void FindLive<T>(List<T> matches) where T : class
    {
        matches.Clear();
        foreach (var component in components)
        {
            if (component is T match && component.IsLive)
                matches.Add(match);
        }
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it, if any.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first of <see cref="FindAllInChildren{T}"/>, if any.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).Select(static node => node.Find<T>()).FirstOrDefault(static match => match is not null);

    /// <summary>Every <typeparamref name="T"/> in the object's <see cref="Tree"/>.</summary>
    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(static node => node.FindAll<T>())];

    /// <summary>The descendant at a path of names such as "Arm/Hand", if any.</summary>
    public SceneObject? FindChild(string path) => path.Split('/')
        .Aggregate<string, SceneObject?>(this, static (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This object and its descendants, depth first; unless asked, without inactive branches.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var nodes = new List<SceneObject>();
        Visit(this);
        return nodes;

        void Visit(SceneObject node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Visit(child);
            }
        }
    }

    /// <summary>
    /// Every <typeparamref name="T"/> in the <see cref="Tree"/> that a <see cref="Copy"/> carries: none that is to be
    /// destroyed, nor any below an object that is.
    /// </summary>
    public T[] FindAllThatStay<T>(bool includeInactive = false) where T : Component
    {
        var found = new List<T>();
        Visit(this);
        return [.. found];

        void Visit(SceneObject node)
        {
            found.AddRange(node.FindAll<T>().Where(static match => !match.IsDoomed));
            foreach (var child in node.children)
            {
                if ((includeInactive || child.Active) && !child.IsDoomed)
                    Visit(child);
            }
        }
    }

    /// <summary>Whether this or an object above it is to be destroyed, which leaves this as good as gone.</summary>
    public bool IsGoing => IsDoomed || (Parent?.IsGoing ?? false);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// A sleeping copy of the object's tree, outside any scene. Members marked <see cref="SceneDataAttribute"/> are
    /// copied, and those that point into the tree point into the copy.
    /// </summary>
    public SceneObject Copy() => new TreeCopier().Copy(this);

    /// <summary>
    /// Learns on a pool thread what <see cref="Copy"/> must copy of each kind of component in the tree, which the first
    /// copy would otherwise spend milliseconds of its frame on.
    /// </summary>
    public Task PrepareCopy()
    {
        var kinds = FindAllInChildren<Component>(includeInactive: true)
            .Select(static part => part.GetType())
            .Distinct()
            .ToArray();
        return Task.Run(() => TreeCopier.Learn(kinds));
    }
}
