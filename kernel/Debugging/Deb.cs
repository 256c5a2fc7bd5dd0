using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zelkor;

/// <summary>Writes to the log under the name of the calling class. The root object switches the log off.</summary>
public static class Deb
{
    private const float ArrowHeadAngle = 45;

    public static void Log(object? message) => App.Log.Info(Tagged(message).ColorCyan());

    public static void LogInfo(object? message) => App.Log.Info(Tagged(message));

    public static void LogWarning(object? message) => App.Log.Warning(Tagged(message));

    public static void LogError(object? message) => App.Log.Error(Tagged(message));

    public static void LogNetworkSend(object? message) => App.Log.Info(Tagged(message).ColorBlue());

    public static void LogNetworkReceive(object? message) => App.Log.Info(Tagged(message));

    public static void LogAds(object? message) => App.Log.Info(Tagged(message).ColorAds());

    public static void LogBackend(object? message) => App.Log.Info(Tagged(message).ColorBackend());

    public static void LogPermission(object? message) => App.Log.Info(Tagged(message).ColorPermission());

    /// <summary>Logs an error if the condition fails. A release build leaves the call out.</summary>
    [Conditional("DEBUG")]
    public static void Assert(bool condition, object? message)
    {
        if (!condition)
            LogError(message);
    }

    /// <summary>Does nothing: the log is a stream, and what has been written stays.</summary>
    public static void Clear() { }

    /// <summary>Shows an arrow for one frame, to the cameras that show gizmos. Its head is one unit long.</summary>
    public static void DrawArrow(Vector3 startPosition, Vector3 endPosition, Color color)
    {
        var (gizmos, direction) = (App.Graphics.Gizmos, (endPosition - startPosition).Normalized);
        gizmos.Line(startPosition, endPosition, color);
        gizmos.Line(endPosition, endPosition - Quaternion.Euler(ArrowHeadAngle, 0, 0) * direction, color);
        gizmos.Line(endPosition, endPosition - Quaternion.Euler(-ArrowHeadAngle, 0, 0) * direction, color);
    }

    private static string Tagged(object? message) => $"[{GetClassName()}] {message}";

    // Not a fixed number of frames up, because the methods here may be inlined.
    private static string? GetClassName()
    {
        var caller = new StackTrace().GetFrames()
            .Select(static frame => frame.GetMethod()?.DeclaringType)
            .FirstOrDefault(static type => type != typeof(Deb));

        // A routine or a lambda lives in a class that the compiler has made inside the one that was written.
        while (caller is { DeclaringType: not null } && caller.IsDefined(typeof(CompilerGeneratedAttribute), false))
            caller = caller.DeclaringType;
        return caller?.Name;
    }
}
