namespace Vorl.Engine;

/// <summary>One of a list of texts. The entries of the open list are named "NAME.0", "NAME.1" and so on.</summary>
public class DropDown(string name, PickerSkin skin) : Picker(name, skin)
{
    private const int MostRows = 6;

    private int current;

    /// <summary>Raised by every change of <see cref="Value"/>, also one made from code.</summary>
    public event Action<int>? Changed;

    /// <summary>The player picked an entry, though it may be the one that was chosen already.</summary>
    public event Action<int>? Picked;

    /// <summary>Setting them keeps the value where it still fits, and raises nothing.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetQuietly(current);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The width of the open list, for a box that is only an arrow; the box's own by default.</summary>
    public float? ListWidth { get; init; }

    private void SetQuietly(int index)
    {
        current = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Text = Options.Count > 0 ? Options[current] : string.Empty;
    }

    private protected override Node? BuildSheet()
    {
        if (Options.Count == 0)
        {
            return null;
        }

        var sheet =
            BlankSheet((ListWidth ?? Width) - (2 * SheetMargin), Math.Min(Options.Count, MostRows) * Skin.RowHeight);
        var entry = RowTemplate.Of(
            Skin.RowHeight,
            () => new Choice(Skin, Skin.Field.Style, Pick),
            (choice, index) => choice.Showing($"{Name}.{index}", index, Options[index], index == current));
        var list = new RecyclingList($"{Name}.list", entry) { Thumb = Skin.Thumb, ThumbWidth = Skin.RowHeight / 7 };
        list.Frame = sheet.Bounds.Inset(SheetMargin);
        list.Count = Options.Count;
        list.ScrollToRow(current - 2);
        return sheet.With(list);
    }

    private void Pick(int index)
    {
        Close();
        Value = index;
        Picked?.Invoke(index);
    }
}
