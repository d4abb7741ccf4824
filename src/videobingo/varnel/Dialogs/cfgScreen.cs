/*
 * Ties three switches to stored settings: OnShown loads their positions, and each change is
 * written to the store at once, so there is nothing to confirm on closing. Turbo also has to reach
 * the running machine.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The switches of the prize shows, and the turbo. Other machines share their settings.</summary>
internal sealed class cfgScreen : Dialog
{
    public const string MusicKey = "playmusic", EffectsKey = "playfx", TurboKey = "turbo";

    private readonly BingoMachine machine;
    private readonly Switch tMusic = new("tMusic", VarnelLook.Skin.Theme, "MÚSICA DOS PRÊMIOS");
    private readonly Switch tFX = new("tFX", VarnelLook.Skin.Theme, "GRITOS REPETIDOS");
    private readonly Switch tTurbo = new("tTurbo", VarnelLook.Skin.Theme, "TURBO");

    public cfgScreen(BingoMachine machine)
        : base(VarnelLook.Skin.Theme, "EFEITOS", 430, 226)
    {
        this.machine = machine;
        AddCloseButton("fechaEfeitos");
        var rows = Body.Inset(16, 8, 16, 4).Rows(3, 16);
        Window.With(tMusic.At(rows[0]), tFX.At(rows[1]), tTurbo.At(rows[2]));
        tMusic.Changed += en => Store.SetBool(MusicKey, en);
        tFX.Changed += en => Store.SetBool(EffectsKey, en);
        tTurbo.Changed += toggleTurbo;
    }

    private PlayerPrefs2 Store => machine.Services.PlayerPrefs2;

    protected override void OnShown()
    {
        base.OnShown();
        // A setting that was never stored counts as on, for the music and the effects alike.
        tMusic.SetQuietly(Store.GetBool(MusicKey, fallback: true));
        tFX.SetQuietly(Store.GetBool(EffectsKey, fallback: true));
        // Read from the machine and not from the store, so the switch shows the state in force.
        tTurbo.SetQuietly(machine.turbo);
    }

    private void toggleTurbo(bool en)
    {
        // onTurbo is given no value, so the new one is stored before the call.
        Store.SetBool(TurboKey, en);
        machine.onTurbo();
    }
}
