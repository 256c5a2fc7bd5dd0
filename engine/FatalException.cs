namespace Engine;

/// <summary>
/// Something the app can't run without is missing or broken. Unlike any other exception it leaves the frame, so that
/// the host can show its message, which names the thing at fault, and stop.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
