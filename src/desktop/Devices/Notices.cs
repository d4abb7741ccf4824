namespace Vorl.Desktop;

/// <summary>Tells whoever started the app what it has to do without, once, on the terminal and in the log.</summary>
internal sealed class Notices(Log log)
{
    private readonly HashSet<string> told = [];

    public void Tell(string notice)
    {
        if (told.Add(notice))
        {
            Console.Error.WriteLine($"vorl: {notice}");
            log.Warning(notice);
        }
    }
}
