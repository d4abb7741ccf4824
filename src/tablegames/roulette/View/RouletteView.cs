/*
 * Assembles the whole screen and passes the game's state on to its parts. The constructor adds the
 * layers from back to front: backgrounds, header, cloths, bar and wheel, then the win ribbon,
 * coins and dialogs. After that, enableButtons refreshes what may be pressed, ShowResult spreads a
 * finished spin, and ForeseeWin and Celebrate deal with a win.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The roulette's screen, laid out at half the size of its canvas.</summary>
internal sealed class RouletteView : FittedLayer
{
    private readonly Celebration moedas = new();
    private readonly popText pop = new();

    public RouletteView(RouletteGame game, soundsListRol sounds)
        : base(new Vector2(960, 540))
    {
        // Made first because the bar's button opens it, but added near the end so that it lies
        // over the rest.
        var volumes = Volumes(sounds);
        Content.Add(new Fill(SKColors.Black).Filling());
        Content.Add(new Picture(RouletteLook.Art["casino#salon"].Covering).At(0, 0, 960, 200));
        Content.Add(new Picture(RouletteLook.Art["casino#table"]).At(0, 196, 960, 290));
        Header = Content.Add(new RouletteHeader(game));
        Cloth = Content.Add(new panos(game));
        Bar = Content.Add(new RouletteBar(game, () => volumes.Open()));
        roleta = Content.Add(new Roulette(new Box(4, 3, 192, 192), game.Sound));
        numAcu = new numAcumulado(game.Sound, game.onLobby);
        Content.With(pop.CenteredAt(480, 310, pop.Width, pop.Height), moedas, volumes, numAcu);
    }

    public RouletteHeader Header { get; }

    public panos Cloth { get; }

    public RouletteBar Bar { get; }

    public Roulette roleta { get; }

    public numAcumulado numAcu { get; }

    public void enableButtons(bool benable, BettingTable table, bool canRepeat)
    {
        Cloth.ShowTable(table, benable);
        Bar.Offer(benable, table, canRepeat);
        Header.numerosSorteados.Offer(benable);
    }

    public void ShowResult(SpinHistory history)
    {
        // The last entry is the spin just played, so the history must hold at least one; an empty
        // one throws. Both cloths are marked, so the marker is still there after a change of
        // cloth.
        Cloth.Mark(history.Spins[^1].num);
        Header.numerosSorteados.ShowSpins(history.Spins);
        Header.stats.updateStats(history);
    }

    /// <summary>Has the win's message painted while the wheel turns.</summary>
    public void ForeseeWin(int win) => pop.Foresee(WinText(win));

    public void Celebrate(int win, bool isAcumulado)
    {
        // Sets the text again, so a win that was not foreseen still shows correctly.
        pop.showPopText(WinText(win));
        Header.Croupier.Wobble(4, 1);
        moedas.Fountain(1, Bar.txtGanho);
        // A jackpot gets rain and confetti on top of the fountain that each celebration has.
        if (isAcumulado)
        {
            moedas.Rain(4);
            moedas.Confetti(3);
        }
    }

    private static Dialog Volumes(soundsListRol sounds)
    {
        var look = RouletteLook.Theme;
        var dialog = new Dialog(look, "SOM", 420, 210);
        var rows = dialog.Body.Rows(3, 12);
        AddSlider("sndVol", Icons.SoundOn, rows[0], sounds.SoundVolume, sounds.setSoundVol);
        AddSlider("musVol", Icons.Music, rows[1], sounds.MusicVolume, sounds.setMusicVol);
        dialog.Window.Add(new Label("Vale a partir da próxima entrada na roleta.", look.BodyStyle(15)).At(rows[2]));
        dialog.AddCloseButton("closeVolumes");
        return dialog;

        void AddSlider(string name, Art icon, Box row, float value, Action<float> changed)
        {
            dialog.Window.Add(new Picture(icon).At(row.LeftStrip(row.Height).Inset(4)));
            // The starting value is set before the handler is attached, so building the dialog
            // does not write to the settings.
            var slider = new GlossSlider(name, look) { Value = value };
            dialog.Window.Add(slider.At(row.Inset(56, 4, 6, 4))).Changed += changed;
        }
    }

    private static string WinText(int win) => $"+{win}";
}
