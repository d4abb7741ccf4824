namespace Vorl.Engine;

/// <summary>The looks of a box that shows one line of text.</summary>
/// <param name="Active">The box while it is being edited.</param>
/// <param name="Padding">The room left and right of the text.</param>
public sealed record FieldSkin(Art Resting, Art Active, TextStyle Style, SKColor HintColor, float Padding);
