namespace Vorl.Shell.Tests;

/// <summary>
/// The money notice and the saving notice speak the language of the scene in front: a scene all in Portuguese keeps
/// them Portuguese whatever the club speaks, one that follows the club or the device takes theirs, and one that knows
/// only Portuguese and English shows English on a Spanish device.
/// </summary>
public sealed class ScreenLanguageTests
{
    private const string Portuguese = "O clube recusou a aposta: créditos insuficientes";
    private const string English = "The club refused the stake: not enough credits";
    private const string Spanish = "El club rechazó la apuesta: créditos insuficientes";

    [Theory]
    [InlineData("portuguese", 1, SystemLanguage.English, "AGUARDE", Portuguese)]
    [InlineData("portuguese", 2, SystemLanguage.Spanish, "AGUARDE", Portuguese)]
    [InlineData("club", 1, SystemLanguage.Portuguese, "PLEASE WAIT", English)]
    [InlineData("club", 2, SystemLanguage.English, "ESPERE", Spanish)]
    [InlineData("device", 1, SystemLanguage.Spanish, "ESPERE", Spanish)]
    [InlineData("device", 2, SystemLanguage.Portuguese, "AGUARDE", Portuguese)]
    [InlineData("twoLanguages", 0, SystemLanguage.Spanish, "PLEASE WAIT", English)]
    [InlineData("twoLanguages", 2, SystemLanguage.Portuguese, "AGUARDE", Portuguese)]
    public void BothNoticesSpeakTheScreensLanguage(
        string scene, int club, SystemLanguage device, string savingTitle, string refusal)
    {
        var files = new MemoryFolder();
        using var rig = new ClubRig(files, catalog:
        [
            new SceneEntry("portuguese", "", _ => new Scene(Canvases.Standard)),
            new SceneEntry("club", "", _ => new Scene(Canvases.Standard)) { Language = ScreenLanguage.Club },
            new SceneEntry("device", "", _ => new Scene(Canvases.Standard)) { Language = ScreenLanguage.Device },
            new SceneEntry("twoLanguages", "", _ => new Scene(Canvases.Standard))
            {
                Language = ScreenLanguage.DevicePortugueseOrEnglish,
            },
        ]);
        rig.Device.Language = device;
        rig.LoggedIn().Services.Translator.lng = club;
        rig.Stage.Scenes.Load(scene);
        rig.Wait(1);
        rig.Reply("&vlr=30&", "{\"result\":3}");

        rig.Credits.decCred(30);
        rig.Wait(1);
        var told = rig.Stage.Root.FindAll<MoneyNotice>().Single().Text;
        files.Refuses = name => name == SettingsStore.FileName;
        rig.Stage.Settings.SetInt("round", 1);
        rig.Stage.Settings.Save();
        rig.Wait(1);

        var notice = rig.Stage.Root.FindAll<SavingNotice>().Single();
        Assert.Equal((scene, savingTitle, refusal), (rig.Stage.Scenes.Current?.SceneKey, notice.Title, told));
    }
}
