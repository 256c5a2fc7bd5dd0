namespace Engine.Storage;

/// <summary>Keeps what the store can't use beside it, as <c>prefs.damaged-N.json</c>, and tells the user so.</summary>
internal sealed class AsideKeeper(string folder, DataDisk disk, Log log)
{
    /// <summary>Writes a copy under the next free name, and gives that name.</summary>
    public string KeepCopy(byte[] contents)
    {
        var aside = NextName();
        disk.WriteNew(aside, contents);
        return Path.GetFileName(aside);
    }

    /// <summary>
    /// Keeps a damaged file aside and says where; null, for the damage that is then dealt with. A file is copied, not
    /// moved: a start that found no store at all would take the player for a new one. What is no file to copy is
    /// renamed.
    /// </summary>
    public Damage? Keep(Damage damage)
    {
        string kept;
        if (damage.Contents is { } contents)
            kept = KeepCopy(contents);
        else
        {
            var aside = NextName();
            disk.Rename(damage.Path, aside);
            kept = Path.GetFileName(aside);
        }

        log.Notice($"{damage.Path} {damage.What}, and is kept as {kept}; {damage.Outcome}.");
        return null;
    }

    /// <summary>Tells the user, once for each damage, that it can't be kept aside and why.</summary>
    public void TellStuck(Damage damage, Exception cause)
    {
        if (!damage.IsToldStuck)
        {
            log.Notice(
                $"{damage.Path} {damage.What}, and can't be kept aside ({cause.Message}); {damage.Outcome}, and "
                + "nothing is written over it until it can be.");
        }

        damage.IsToldStuck = true;
    }

    private string NextName() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
        .First(name => !Path.Exists(name));
}
