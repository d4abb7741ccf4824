/*
 * Renders the clips that Sfx and Jingles expose as properties, the jingles both in the house voice
 * and in another key with other instruments. Peaks must lie between 0.1 and 1, and the end samples
 * near zero, since a jump from or to silence clicks.
 */
namespace Vorl.Kit.Tests;

public class SoundTests
{
    [Fact]
    public void EveryHouseSoundIsAudibleUnclippedAndEndsWithoutAClick()
    {
        var other = new Jingles(new MusicKey("G4", MusicMode.Hijaz), Instrument.Accordion, Instrument.Pluck);
        var sounds = ClipsOf(typeof(Sfx), null)
            .Concat(ClipsOf(typeof(Jingles), Jingles.House))
            .Concat(ClipsOf(typeof(Jingles), other));
        Assert.All(sounds, sound =>
        {
            var samples = sound.Clip.Render();
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 1);
            Assert.InRange(samples[0], -0.01f, 0.01f);
            Assert.InRange(samples[^1], -0.01f, 0.01f);
        });
    }

    /// <summary>
    /// A null owner works for static properties only; Jingles needs an instance. The name travels
    /// along so that a failure can tell which clip it was.
    /// </summary>
    private static IEnumerable<(string Name, Clip Clip)> ClipsOf(Type type, object? owner) => type.GetProperties()
        .Where(property => property.PropertyType == typeof(Clip))
        .Select(property => (property.Name, (Clip)property.GetValue(owner)!));
}
