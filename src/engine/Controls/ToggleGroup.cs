namespace Vorl.Engine;

/// <summary>Toggles of which at most one is on. The old choice hears of a change before the new one.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> members = [];

    /// <summary>Whether a player may switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Chosen => members.Find(member => member.IsOn && !member.IsDestroyed);

    internal void Join(Toggle toggle)
    {
        if (Chosen is not null)
        {
            toggle.SetQuietly(false);
        }

        members.Add(toggle);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal List<Toggle> OthersThan(Toggle toggle)
    {
        members.RemoveAll(member => member.IsDestroyed);
        return members.FindAll(member => member != toggle);
    }
}
