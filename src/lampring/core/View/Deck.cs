namespace Vorl.LampRing;

/// <summary>The bar of meters and buttons.</summary>
public sealed class Deck : Node
{
    /// <param name="inBonus">
    /// The bar of the free rounds, a bonus that holds the keys as a dialog does: its way back to the lobby is pressed
    /// by Escape, never by an Enter that the keys' ring brought there, as <see cref="BonusScreen"/>'s own.
    /// </param>
    public Deck(Cabinet cabinet, bool inBonus = false)
    {
        var (theme, at) = (cabinet.Game.Theme, cabinet.Layout.Deck);
        Add(new Picture(theme.BarArt()).At(at.Bar));
        Add(new GlossButton("lobby", theme, Icons.Home, cabinet.onLobby) { Focusable = !inBonus }.At(at.Lobby)
            .WithKey(RingKeys.Lobby));
        Help = Add(new GlossButton("help", theme, Icons.Help).At(at.Help).WithKey(RingKeys.Help));
        AddSoundSwitch(theme, cabinet.snd, at.Sound);
        txtCreditos = Add(new LedMeter(theme, "CRÉDITOS", 7, theme.ValueColor, at.Credits));
        coinval = Add(new coinVal(theme, at.Coin).WithKey(RingKeys.Coin));
        All = Add(new GlossButton("all", theme, "+1") { Detail = "TODAS" }.At(at.All).WithKey(RingKeys.EveryBox));
        Max = Add(new GlossButton("max", theme, "MÁX") { Detail = "APOSTA" }.At(at.Max).WithKey(RingKeys.Max));
        txtGanho = Add(new LedMeter(theme, "GANHO", 5, theme.WinColor, at.Win));
        Auto = Add(new GlossButton("auto", theme, "AUTO").At(at.Auto).WithKey(RingKeys.Auto));
        Play = Add(GlossButton.Main("play", theme, "JOGAR").At(at.Play).WithKey(RingKeys.Play).FocusedFirst());
        payFast = Add(FastPayButton(theme).At(at.Play).FocusedFirst());
    }

    public GlossButton Help { get; }

    public LedMeter txtCreditos { get; }

    public coinVal coinval { get; }

    public GlossButton All { get; }

    public GlossButton Max { get; }

    public LedMeter txtGanho { get; }

    public GlossButton Auto { get; }

    public GlossButton Play { get; }

    public GlossButton payFast { get; }

    /// <summary>The button that ends a count at once. It starts hidden.</summary>
    public static GlossButton FastPayButton(Theme theme) =>
        new GlossButton("fast", theme, "PAGAR") { Icon = Icons.Forward, IsLit = true }
            .WithKey(RingKeys.Play)
            .Hidden();

    public void ShowFastPay(bool counting)
    {
        payFast.Visible = counting;
        Play.Visible = !counting;
    }

    public void ShowControls(bool ready, bool canBet, bool auto)
    {
        Play.Interactable = ready;
        Help.Interactable = ready && !auto;
        All.Interactable = Max.Interactable = coinval.Interactable = canBet;
        Auto.Interactable = ready || auto;
        Auto.IsLit = auto;
    }

    private void AddSoundSwitch(Theme theme, SoundCTL snd, Box frame)
    {
        var tSound = Add(new GlossButton("sound", theme, Icons.SoundOn, () => snd.toggleSound(!snd.IsOn)));
        tSound.At(frame).WithKey(RingKeys.Sound);
        void ShowSwitch() => tSound.Icon = snd.IsOn ? Icons.SoundOn : Icons.SoundOff;
        ShowSwitch();
        snd.Switched += ShowSwitch;
        Finally(() => snd.Switched -= ShowSwitch);
    }
}
