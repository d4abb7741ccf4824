namespace Vorl.Betting;

/// <summary>
/// The won tickets whose prize the player has asked the operator for, so that each is asked for once, also after
/// leaving the screen and after a restart. They are kept in the settings under this and the user's name, as ticket
/// numbers in a line, newest last.
/// </summary>
internal sealed class AskedPayouts(SettingsStore settings)
{
    private const string Key = "premioSolicitado.";

    /// <summary>The newest this many are kept: a prize asked for so long ago has been paid, or is the operator's matter.</summary>
    private const int Kept = 50;

    public bool Has(string user, int ticket) => Read(user).Contains(ticket);

    /// <summary>Notes a ticket as asked for and saves, before its request goes.</summary>
    /// <returns>Whether it reached the disk: a request that the device could forget is not sent.</returns>
    public bool Note(string user, int ticket)
    {
        Write(user, Read(user).Where(id => id != ticket).Append(ticket).TakeLast(Kept));
        return settings.Save();
    }

    /// <summary>A ticket that no longer waits for its prize, as a paid one, leaves the list with the next save.</summary>
    public void Forget(string user, int ticket)
    {
        var asked = Read(user);
        if (asked.Remove(ticket))
        {
            Write(user, asked);
        }
    }

    private List<int> Read(string user) =>
    [
        .. (settings.GetString(Key + user) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(WireValue.Integer)
            .OfType<int>(),
    ];

    private void Write(string user, IEnumerable<int> asked)
    {
        var line = string.Join(' ', asked.Select(id => Numbers.Plain(id)));
        if (line.Length == 0)
        {
            settings.DeleteKey(Key + user);
        }
        else
        {
            settings.SetString(Key + user, line);
        }
    }
}
