namespace Vorl.Kit;

/// <summary>A slider in a theme's looks; about 30 units high.</summary>
public class GlossSlider(string name, Theme theme) : Slider(name, theme.SliderSkin());
