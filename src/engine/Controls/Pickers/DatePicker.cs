/*
 * Builds a month calendar each time the picker opens, starting at the month of Date. The sheet is
 * a grid: arrows and title, weekday initials, then the days. The arrows go through the local Turn,
 * which replaces the title and the day buttons but keeps the rest of the sheet. Clicking a day
 * runs Pick, which closes the sheet and sets Date, and that updates the shown text.
 */
using System.Globalization;

namespace Vorl.Engine;

/// <summary>
/// A day picked from a month's calendar; today until one is set. The open calendar's controls are named
/// "NAME.earlier", "NAME.later" and "NAME.1" to "NAME.31".
/// </summary>
public class DatePicker(string name, CalendarSkin skin) : Picker(name, skin.Picker)
{
    private const int Columns = 7;
    private const int HeadRows = 2;
    /// <summary>
    /// Six rows of days, because 31 days starting on a Saturday need 6 + 31 = 37 cells and five
    /// rows hold 35.
    /// </summary>
    private const int Rows = HeadRows + 6;

    public DateOnly Date
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Text = value.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
            }
        }
    }

    private TextStyle Centered => Skin.Field.Style with { Align = Align.Center };

    protected override void OnCreated()
    {
        // The default date counts as unset, so a date given before creation is kept.
        if (Date == default)
        {
            Date = DateOnly.FromDateTime(Clock.Now);
        }
    }

    private protected override Node BuildSheet()
    {
        var sheet = BlankSheet(Columns * Skin.RowHeight * 1.1f, Rows * Skin.RowHeight);
        var cells = sheet.Bounds.Inset(SheetMargin).Grid(Columns, Rows);
        var month = new DateOnly(Date.Year, Date.Month, 1);
        var title = sheet.Add(new Label(Centered).At(cells[1] with { Width = cells[1].Width * (Columns - 2) }));
        var days = sheet.Add(new Node());
        sheet.Add(Arrow("earlier", skin.Earlier, cells[0], () => Turn(-1)).WithKey(Key.PageUp));
        sheet.Add(Arrow("later", skin.Later, cells[Columns - 1], () => Turn(1)).WithKey(Key.PageDown));
        foreach (var (column, initial) in skin.Weekdays.Index())
        {
            sheet.Add(new Label($"{initial}", Centered.Colored(Skin.Field.HintColor)).At(cells[Columns + column]));
        }

        Turn(0);
        return sheet;

        void Turn(int months)
        {
            month = month.AddMonths(months);
            title.Text = $"{skin.Months[month.Month - 1]} {month.Year}";
            // Sunday is 0, so a month starting on a Wednesday begins at cell 2 * 7 + 3 = 17; day 1
            // is then index 0 of the slice.
            ShowDays(days, month, cells[((HeadRows * Columns) + (int)month.DayOfWeek)..]);
        }
    }

    private Button Arrow(string part, Art art, Box cell, Action clicked) => new Button($"{Name}.{part}", clicked)
        .At(cell)
        .With(new Picture(art).CenteredAt(cell.Size / 2, cell.Height * 0.6f, cell.Height * 0.6f));

    private void ShowDays(Node days, DateOnly month, Box[] cells)
    {
        days.Clear();
        for (var day = 1; day <= DateTime.DaysInMonth(month.Year, month.Month); day++)
        {
            var choice = new Choice(Skin, Centered, picked => Pick(month.AddDays(picked - 1)));
            days.Add(choice.Showing($"{Name}.{day}", day, $"{day}", month.AddDays(day - 1) == Date).At(cells[day - 1]));
        }
    }

    private void Pick(DateOnly date)
    {
        Close();
        Date = date;
    }
}
