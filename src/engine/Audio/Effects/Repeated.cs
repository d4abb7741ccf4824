/*
 * Renders the source once and lays that buffer down every Source.Length seconds, so a ringing tail
 * overlaps the next round.
 */
namespace Vorl.Engine;

internal sealed record Repeated(Clip Source, int Times) : Clip
{
    public override float Length => Source.Length * Times;

    public override float[] Render()
    {
        var once = Source.Render();
        var track = new Track();
        for (var i = 0; i < Times; i++)
        {
            track.Add(once, i * Source.Length);
        }

        return track.ToArray();
    }
}
