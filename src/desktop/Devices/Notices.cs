namespace Vorl.Desktop;

/// <summary>Tells whoever started the app what it has to do without, once, on the terminal and in the log.</summary>
internal sealed class Notices(Log log)
{
    private readonly HashSet<string> told = [];

    public void Tell(string notice)
    {
        if (Echo(notice))
        {
            log.Warning(notice);
        }
    }

    /// <summary>Tells on the terminal alone a notice that the log already holds.</summary>
    /// <returns>Whether it was new.</returns>
    public bool Echo(string notice)
    {
        if (!told.Add(notice))
        {
            return false;
        }

        Console.Error.WriteLine($"vorl: {notice}");
        return true;
    }
}
