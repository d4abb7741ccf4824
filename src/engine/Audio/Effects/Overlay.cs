/*
 * Renders two clips onto one track, the second starting At seconds in, and lasts until the later
 * end.
 */
namespace Vorl.Engine;

internal sealed record Overlay(Clip Under, Clip Over, float At) : Clip
{
    public override float Length { get; } = Math.Max(Under.Length, At + Over.Length);

    public override float[] Render()
    {
        var track = new Track();
        track.Add(Under.Render(), 0);
        track.Add(Over.Render(), At);
        return track.ToArray();
    }
}
