using System.Globalization;
using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// One change that a stake made to a value in the settings store, such as a meter it fed or a pot it armed, told to
/// <see cref="Stake.Fed(IEnumerable{Feed}, Element?, Action?)"/> so that a refusal of the stake undoes it there. An
/// added amount is taken off again, whatever else has changed the value since; a value that was set is set back to
/// what it held before. A key that no longer stands when an added amount is undone is left alone.
/// </summary>
public sealed record Feed
{
    private Feed(FeedKind kind, string key, string value)
    {
        Kind = kind;
        Key = key;
        Value = value;
    }

    private enum FeedKind
    {
        AddInt,
        AddFloat,
        SetInt,
        SetFloat,
        SetString,
        Remove,
    }

    public string Key { get; }

    private FeedKind Kind { get; }

    /// <summary>The amount or the earlier value, as it is kept on disk.</summary>
    private string Value { get; }

    /// <summary>The stake added <paramref name="delta"/> to an integer, as to a pot or a count.</summary>
    public static Feed Add(string key, int delta) => new(FeedKind.AddInt, key, Invariant($"{delta}"));

    /// <summary>The stake added <paramref name="delta"/> to a float, as to the fraction of a coin that a meter holds.</summary>
    public static Feed Add(string key, float delta) =>
        new(FeedKind.AddFloat, key, delta.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>The stake set the key, which held <paramref name="was"/> before, as an armed flag.</summary>
    public static Feed Restore(string key, int was) => new(FeedKind.SetInt, key, Invariant($"{was}"));

    /// <inheritdoc cref="Restore(string, int)"/>
    public static Feed Restore(string key, float was) =>
        new(FeedKind.SetFloat, key, was.ToString("R", CultureInfo.InvariantCulture));

    /// <inheritdoc cref="Restore(string, int)"/>
    public static Feed Restore(string key, string was) => new(FeedKind.SetString, key, was);

    /// <summary>The stake set the key, which held nothing before: undoing it removes the key.</summary>
    public static Feed Restore(string key) => new(FeedKind.Remove, key, "");

    /// <summary>A change as <see cref="ToString"/> wrote it; null for one that does not read.</summary>
    public static Feed? Parse(string text)
    {
        var fields = text.Split(':');
        if (fields.Length != 3 || fields[0].Length != 1 || "ifIFSX".IndexOf(fields[0][0], StringComparison.Ordinal) is var at && at < 0)
        {
            return null;
        }

        var feed = new Feed((FeedKind)at, Uri.UnescapeDataString(fields[1]), Uri.UnescapeDataString(fields[2]));
        return feed.Key.Length > 0 && feed.Reads() ? feed : null;
    }

    /// <summary>Puts the store as it would be without this change, whatever else has moved the value since.</summary>
    public void Undo(SettingsStore store)
    {
        switch (Kind)
        {
            case FeedKind.AddInt when store.HasKey(Key):
                store.SetInt(Key, int.CreateSaturating((long)store.GetInt(Key) - Int()));
                break;
            case FeedKind.AddFloat when store.HasKey(Key):
                store.SetFloat(Key, store.GetFloat(Key) - Float());
                break;
            case FeedKind.SetInt:
                store.SetInt(Key, Int());
                break;
            case FeedKind.SetFloat:
                store.SetFloat(Key, Float());
                break;
            case FeedKind.SetString:
                store.SetString(Key, Value);
                break;
            case FeedKind.Remove:
                store.DeleteKey(Key);
                break;
        }
    }

    /// <summary>The form in which a stake's entry keeps it: a letter for the kind, the key and the value, escaped.</summary>
    public override string ToString() =>
        $"{"ifIFSX"[(int)Kind]}:{Uri.EscapeDataString(Key)}:{Uri.EscapeDataString(Value)}";

    private bool Reads() => Kind switch
    {
        FeedKind.AddInt or FeedKind.SetInt => int.TryParse(Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
        FeedKind.AddFloat or FeedKind.SetFloat => float.TryParse(Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value),
        _ => true,
    };

    private int Int() => int.Parse(Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private float Float() => float.Parse(Value, NumberStyles.Float, CultureInfo.InvariantCulture);
}
