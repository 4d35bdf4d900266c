namespace Stillhunt.Client.Startup;

/// <summary>The patch list: the highest patch level there is, and the archives on offer.</summary>
public sealed record RequestInfo(string appversion, int packversion, List<RequestFileInfo> filelist)
{
    /// <summary>The archives that lead from an installed level to the highest, in the order of unpacking.</summary>
    public List<RequestFileInfo> ArchivesAfter(int installed) =>
        installed >= packversion ? []
        : installed == 0 ? [Named($"0-{packversion}.zip")]
        : [.. Enumerable.Range(installed + 1, packversion - installed).Select(level => Named($"{level}.zip"))];

    private RequestFileInfo Named(string name) =>
        filelist.Find(archive => archive.name == name) ?? throw new InvalidDataException($"The patch list lacks {name}");
}
