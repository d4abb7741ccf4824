namespace Vorl.Kit;

/// <summary>A drop-down in a theme's looks. In a square frame it is only the arrow, to stand beside a field.</summary>
public class ComboBox(string name, Theme theme, float textSize = 16)
    : DropDown(name, theme.PickerSkin(Icons.Down, textSize));
