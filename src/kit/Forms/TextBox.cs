namespace Vorl.Kit;

/// <summary>A text field in a theme's looks.</summary>
public class TextBox(string name, Theme theme, float textSize = 16, Align align = Align.Start)
    : TextField(name, theme.FieldSkin(textSize, align));
