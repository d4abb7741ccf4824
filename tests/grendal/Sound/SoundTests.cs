/*
 * Checks the machine's clips as rendered samples, and its sound player inside a running app. The
 * app tests step after playing or stopping a sound, and only then look at what is heard and which
 * callbacks have run.
 */
namespace Vorl.Grendal.Tests;

public class SoundTests
{
    [Fact]
    public void EveryNamedSoundCanBeHeard() => Assert.All(
        GrendalCatalog.Entries[0].Content().Clips,
        clip => Assert.Contains(clip.Render(), sample => Math.Abs(sample) > 0.01f));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheClubsSoundSwitchSilencesTheMachine(bool soundOn)
    {
        using var app = VirtualApp.Playing(GrendalCatalog.Menu);
        // Written before the machine opens, so that it starts with these settings. Music is off at
        // volume 0 in both cases, yet ten sources stay audible when sound is on.
        new Shell.SoundSettings(musicOn: false, musicVol: 0, soundOn, soundVol: 1).Write(app.Services);
        app.Open(GrendalCatalog.Machine);

        var sources = app.Find<SoundPlayer>().FindAll<AudioSource>().ToList();
        Assert.Equal(soundOn ? 10 : 0, sources.Count(source => !source.Mute && source.Volume > 0));
    }

    [Fact]
    public void TheSixthSoundCutsOffTheFirstAndLoopsCanBeSpared()
    {
        using var app = VirtualApp.Playing(GrendalCatalog.Machine);
        app.Step(2);
        var player = app.Find<SoundPlayer>();
        var finished = false;
        player.PlayLoop("freegame-background");
        player.PlayOneShot("dobra-max", () => finished = true);
        // Five more one-shots push out the first, but its callback has not run by then; stopping
        // the sounds later runs it. The loop is not pushed out.
        for (var i = 0; i < 5; i++)
        {
            player.PlayOneShot("spin-start");
        }

        app.Step(2);
        Assert.False(player.IsPlaying("dobra-max") || finished);

        player.StopAllExcept("freegame-background");
        app.Step(2);
        Assert.True(finished && player.IsPlaying("freegame-background"));
    }
}
