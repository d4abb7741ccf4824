namespace Vorl.Engine;

/// <summary>The looks and words of a <see cref="DatePicker"/>.</summary>
/// <param name="Weekdays">Seven initials, from Sunday.</param>
public sealed record CalendarSkin(
    PickerSkin Picker,
    Art Earlier,
    Art Later,
    IReadOnlyList<string> Months,
    string Weekdays);
