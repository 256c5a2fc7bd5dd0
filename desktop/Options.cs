namespace Drowsel.Desktop;

/// <summary>What the command line asks for. Null is an option that was not given.</summary>
internal sealed record Options(
    string DataFolder, (int Width, int Height)? Size, string? Scene, int? Frames, string? Screenshot);
