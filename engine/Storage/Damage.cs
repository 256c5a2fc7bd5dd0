namespace Engine.Storage;

/// <summary>A file of the store that the game can't use, to keep aside before anything takes its place.</summary>
/// <param name="Path">Where it is.</param>
/// <param name="What">What is wrong, as the end of a sentence that begins with the path: "was damaged".</param>
/// <param name="Contents">What it held, to keep a copy of; null if it is not a file to copy, and so is renamed.</param>
/// <param name="Outcome">What the game plays in its place, as a sentence of its own.</param>
internal sealed record Damage(string Path, string What, byte[]? Contents, string Outcome)
{
    /// <summary>Whether the user has been told that it can't be kept aside.</summary>
    public bool IsToldStuck { get; set; }
}
