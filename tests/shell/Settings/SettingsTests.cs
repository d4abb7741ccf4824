/*
 * Works the lobby's settings panel, its volume panel, and the sound and balance choices by named
 * buttons and keys, as a player would. Every test starts from the app that LobbyRig.Start gives.
 * Results are read from the settings store, for what is remembered, and from AudioCtl, for what is
 * in force; entering the lobby again shows whether a choice outlives the scene.
 */
namespace Vorl.Shell.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly VirtualApp app = LobbyRig.Start();

    private SettingsStore Stored => app.Stage.Settings;

    private AudioCtl Audio => app.Services.AudioCtl;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheCrossDiscardsAndAnUntouchedSaveWritesTheDefaults()
    {
        // The sound and turbo switches are touched before the cross, so a panel that applied them
        // at once would show in the next line.
        app.PressAndSettle("menu", "menu.settings", "settings.sound", "settings.turbo", "settings.close");
        Assert.Equal((true, false), (Audio.TocarSom, Audio.TocarMusica));

        app.PressAndSettle("menu", "menu.settings", "settings.save");
        string[] switches = ["music_on", "snd_on", "full_scr", "turbo_on"];
        // The fallback of -1 tells a key that was never written from a stored 0.
        Assert.Equal([1, 1, 1, 0], switches.Select(key => Stored.GetInt(key, -1)));
        Assert.Equal((0f, 1f), (Stored.GetFloat("musicvol", -1), Stored.GetFloat("sndVol", -1)));
        // Music was off before the save, so saving also puts the written defaults in force.
        Assert.True(Audio.TocarMusica);
        Assert.False(app.Find<CfgScr>().temUpdate);
    }

    [Fact]
    public void OpenedByKeysThePanelRingsItsSaveButtonAndEnterSaves()
    {
        app.Key(Key.Escape);
        app.Wait(0.5f);
        // The count ends the search if the ring never reaches the button; the assertion below then
        // fails instead of the loop hanging.
        for (var i = 0; i < 10 && app.Stage.Input.Focused?.Name != "menu.settings"; i++)
        {
            app.Key(Key.Tab);
        }

        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.Equal("settings.save", app.Stage.Input.Focused?.Name);

        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.False(app.CanPress("settings.save"));
        Assert.Equal(1, Stored.GetInt("music_on", -1));
    }

    /// <summary>Tab takes the rows from the top down, the turbo's too, which the lobby's panel adds last, and then SALVAR.</summary>
    [Fact]
    public void TabTakesTheRowsAsTheyStandAndThenTheSaveButton()
    {
        app.PressAndSettle("menu", "menu.settings");
        var stops = new List<string>();
        for (var i = 0; i < 14; i++)
        {
            app.Key(Key.Tab);
            stops.Add(app.Stage.Input.Focused?.Name ?? "");
        }

        var turbo = stops.IndexOf("settings.turbo");
        // Takes the stop before the turbo, the turbo and the one after it. If the turbo is never
        // reached, the index is -1, the first three stops are taken and the comparison fails.
        Assert.Equal(["settings.soundVolume", "settings.turbo", "settings.save"], stops.Skip(turbo - 1).Take(3));
    }

    [Fact]
    public void TheMenuMutesTheLobbyAndThatIsRemembered()
    {
        app.PressAndSettle("menu", "menu.sound");
        Assert.False(Audio.TocarSom);
        // Read from a newly entered lobby, so the silence must come from what was remembered.
        Assert.Equal(0, app.EnterLobby().sndCtl.Volume);
    }

    [Fact]
    public void OnAnUprightMachineThePanelKeepsTheTurboThatItCannotShowAndLeavesItsFlagToTheOwner()
    {
        // Stored before the panel exists, so that a save which wrote a default for the missing
        // switch would show as 0.
        app.Set("turbo_on", 1);
        app.Open("open");
        var panel = app.Stage.Scenes.Current!.Add(new CfgScr(app.Services, LobbyArt.Theme, hasTurbo: false));
        panel.Show();
        app.Wait(0.5f);
        app.PressAndSettle("settings.musicVolume", "settings.save");

        Assert.Equal(1, Stored.GetInt("turbo_on"));
        Assert.Equal(0.5f, Audio.VolumeMusica, 0.05f);
        // The flag stays up after the save here, while in the lobby, which owns its panel, it has
        // been lowered.
        Assert.True(panel.temUpdate);
    }

    [Fact]
    public void TheVolumePanelDrivesItsOwnSourcesOnly()
    {
        var (music, sound) = (new AudioSource(), new AudioSource());
        app.Open("open");
        // With no stored value the panel falls back to 0.75, and sets it on the source as soon as
        // it is added, before it is shown.
        Stored.DeleteKey("musicvol");
        var panel = app.Stage.Scenes.Current!.Add(new GenericVolume(app.Services, LobbyArt.Theme, music, sound));
        Assert.Equal(0.75f, music.Volume);

        panel.Show();
        app.Wait(0.5f);
        app.PressAndSettle("volume.sound", "volume.save");
        // The panel mutes the source it was given, while the app's own sound switch stays on.
        Assert.Equal((true, true), (sound.Mute, Audio.TocarSom));
    }

    [Fact]
    public void TheChosenBalanceOutlivesTheLobby()
    {
        // Compared with its opposite, so the test holds whichever balance is shown first.
        var before = app.Find<MainMenu>().txtCredReal.IsShown;
        app.Press("balance");
        Assert.NotEqual(before, app.EnterLobby().txtCredReal.IsShown);
    }
}
