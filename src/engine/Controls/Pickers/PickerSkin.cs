namespace Vorl.Engine;

/// <summary>The looks of a box that opens a sheet of choices.</summary>
/// <param name="Sign">The square picture at the box's right end.</param>
/// <param name="Hover">Lies under the choice that is pointed at.</param>
/// <param name="Chosen">Lies under the current choice.</param>
public sealed record PickerSkin(FieldSkin Field, Art Sign, Art Sheet, Art Hover, Art Chosen, float RowHeight)
{
    public Art? Thumb { get; init; }
}
