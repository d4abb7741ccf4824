namespace Vorl.Kit;

/// <summary>A date picker in a theme's looks.</summary>
public class DateBox(string name, Theme theme, float textSize = 16) : DatePicker(name, theme.CalendarSkin(textSize));
