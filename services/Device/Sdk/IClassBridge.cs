namespace Zelkor.Fenwa;

/// <summary>The way to the phone's own classes, which are named in full, as in "android.net.Uri".</summary>
public interface IClassBridge
{
    /// <summary>The app's current activity.</summary>
    IAndroidObject Activity { get; }

    /// <summary>The class itself, for its static fields and methods.</summary>
    IAndroidObject Class(string name);

    IAndroidObject Construct(string className, params object[] arguments);
}

/// <summary>An object or a class on the other side of the <see cref="IClassBridge"/>.</summary>
public interface IAndroidObject
{
    /// <summary>Calls a method. Its result is a number, a truth value, a text, another object or null.</summary>
    object? Call(string method, params object[] arguments);

    object Field(string name);
}
