/*
 * Renders phrases, beats, tunes, glides and speech to samples, without a stage or a device, and
 * measures the result. Pitch is read by counting waves, rhythm by the loudness of each tenth of a
 * second, and length by comparing what a clip declares with what it renders.
 */
namespace Vorl.Engine.Tests;

public class SynthesisTests
{
    private static readonly Instrument Sine = new([new Overtone(1, 1)]) { Release = 0.01f };

    [Theory]
    [InlineData("A4", MusicMode.Major, 440)]
    [InlineData("Bb4", MusicMode.Major, 466.2)]
    [InlineData("F#5", MusicMode.Major, 740)]
    [InlineData("3", MusicMode.Major, 554.4)]
    [InlineData("3", MusicMode.Minor, 523.3)]
    [InlineData("7b", MusicMode.Major, 784)]
    [InlineData("8", MusicMode.Dorian, 880)]
    [InlineData("-6", MusicMode.Major, 220)]
    public void NotesAndDegreesAreInTune(string note, MusicMode mode, double hertz)
    {
        // The hold after the note keeps it sounding beyond the one second that is measured.
        var second = new Phrase(Sine, $"{note} -", 1, new MusicKey("A4", mode)).Render()[..Clip.SampleRate];
        // One rising zero crossing for each wave, so the count over a second is the frequency; the
        // tolerance covers fractions such as 466.2.
        var turns = second.Zip(second.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        Assert.Equal(hertz, turns, 1.5);
    }

    [Fact]
    public void HoldsRestsAndSplitStepsFallWhereTheyAreWritten()
    {
        var phrase = new Phrase(Sine, "A4 - | . .,A4", 0.2f);
        var tenths = phrase.Render().Chunk(Clip.SampleRate / 10).Take(8);
        // Steps last 0.2 s: note, hold, rest, then a step split into a tenth of rest and a tenth
        // of note. The bar line takes no time.
        Assert.Equal("####...#", string.Concat(tenths.Select(tenth => tenth.Max() > 0.05f ? '#' : '.')));
        Assert.Equal(0.8, phrase.Length, 0.001);
    }

    [Fact]
    public void ASlipInTheNotationFailsWhenTheClipIsDescribed()
    {
        // Nothing is rendered here: the constructors themselves must throw.
        Assert.Throws<FormatException>(() => new Phrase(Sine, "C5 H5"));
        Assert.Throws<FormatException>(() => new Phrase(Sine, "C5 E"));
        Assert.Throws<FormatException>(() => new Beat("k z"));
        Assert.Throws<FormatException>(() => new Tune(120, "1", "C Gx"));
    }

    [Fact]
    public void ATuneLastsWholeRoundsOfItsChordsInEveryGroove()
    {
        Assert.Equal(4, new Tune(120, "1 3", "C G").Length, 0.001);
        Assert.Equal(4, new Tune(120, "1 2 3 4 5 6 7 8 9", "C").Length, 0.001);
        // Reflection finds the grooves, so a new static property of this type is tested without a
        // change here; an instance property would make GetValue(null) throw.
        foreach (var groove in typeof(Groove).GetProperties().Where(it => it.PropertyType == typeof(Groove)))
        {
            var tune = new Tune(240, "1 3", "C,G7") { Groove = (Groove)groove.GetValue(null)! };
            Assert.Equal(tune.Length, new Beat(tune.Groove.Drums, 0.125f).Length);
            Assert.InRange(tune.Render().Max(Math.Abs), 0.1f, 1);
        }
    }

    [Fact]
    public void AClipCanBeMadeToLastAGivenTime()
    {
        var filled = new Glide(440, 440, 0.3f).Filling(1);
        Assert.Equal((1, Clip.SampleRate), (filled.Length, filled.Render().Length));
        // 1 s, a gap of 1 s, and 0.5 s for the copy at double pitch.
        Assert.Equal(2.5, filled.Then(filled.Pitched(2), gap: 1).Length, 0.001);
    }

    [Theory]
    [InlineData("77", Tongue.Portuguese)]
    [InlineData("Faltam cinco minutos", Tongue.Portuguese)]
    [InlineData("Últimos cartones", Tongue.Spanish)]
    [InlineData("--version", Tongue.English)]
    [InlineData("setenta e sete", Tongue.Portuguese)]
    public void SpeechIsHeardFitsTheLengthThatItsTextGivesAndEndsWithoutAClick(string text, Tongue tongue)
    {
        var speech = new Speech(text, Speaker.Man, tongue);
        var samples = speech.Render();
        // Without a loud sample the index is -1, which fails the lower bound below.
        var lastLoud = Array.FindLastIndex(samples, sample => Math.Abs(sample) > 0.05f);
        Assert.InRange((float)lastLoud / Clip.SampleRate, 0.3f, speech.Length + 0.1f);
        Assert.InRange(samples[^(Clip.SampleRate / 200)..].Max(Math.Abs), 0, 0.02f);
    }
}
