/*
 * Renders the source once, then lays down Count copies with varied start, pitch and gain, and
 * normalises the sum.
 */
namespace Vorl.Engine;

internal sealed record Scattered(Clip Source, int Count, float Seconds, float PitchSpread) : Clip
{
    public override float Length => Seconds;

    public override float[] Render()
    {
        var once = Source.Render();
        var track = new Track();
        var chance = new WhiteNoise(Count);
        for (var i = 0; i < Count; i++)
        {
            // Copy i never starts before its own share: of 10 over 2 seconds, copy 3 waits until
            // 0.6.
            var at = (i + Math.Abs(chance.Next())) * Seconds / Count;
            track.Add(Wave.Resample(once, 1 + chance.Next() * PitchSpread), at, 0.7f + 0.3f * chance.Next());
        }

        return Wave.Normalise(track.ToArray());
    }
}
