/*
 * Builds the strip of controls under the cloth and keeps it in step with the game. The constructor
 * places each control and gives it a click action and, for nearly all, a key; the actions go to
 * the game, and those that alter the table pass a change to game.Edit. The bar keeps no table of
 * its own: ShowAmounts and Offer are handed the current one and repaint from it. Three lists group
 * the controls by when they may be pressed, and OfferPlay deals with the play button apart from
 * them.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The rack of chips, the tools that edit the table, and the meters.</summary>
internal sealed class RouletteBar : Node
{
    private static readonly Theme Look = RouletteLook.Theme;

    private readonly RouletteGame game;
    /// <summary>
    /// Chips, COROAR and PANO: pressable whenever betting is open, whatever lies on the table.
    /// </summary>
    private readonly List<Control> btns = [];
    /// <summary>
    /// Tools that work on placed bets, so Offer also requires at least one bet on the table.
    /// </summary>
    private readonly List<Control> needChips = [];
    /// <summary>
    /// The level keys, in the order minus, plus. Offer requires an empty table for them, the
    /// reverse of needChips.
    /// </summary>
    private readonly List<Control> needNoChips = [];
    private readonly GlossButton play;
    private readonly Shine shine = new();
    private readonly Picture inHand = new(RouletteLook.Art["casino#halo"]) { Size = new Vector2(66) };
    private readonly Box[] rack = new Box(14, 428, 282, 47).Columns(6);
    private readonly Meter txtCreditos = new(Look, "CRÉDITOS", format: Numbers.Plain);
    private readonly Meter txtAposta = new(Look, "VALOR", SKColors.White, Numbers.Plain);
    private readonly Meter txtVBet = new(Look, "APOSTA", SKColors.White, Numbers.Plain);

    public RouletteBar(RouletteGame game, Action openVolumes)
    {
        this.game = game;
        // Added ahead of the chip buttons so that the halo lies behind them; Offer moves it to the
        // chip in use.
        Add(inHand);
        foreach (var (index, place) in rack.Index())
        {
            var art = chip.ArtOf(RouletteBet.chipValue[index]);
            var button = new nonRectButton($"chip{index}", art, () => game.Edit(table => table.setChip(index)));
            // The key follows the place in the rack: index 0 takes D1 and index 5 takes D6.
            btns.Add(Add(button.At(place).WithKey(Key.D1 + index)));
            SaysWhyNot(button, Key.D1 + index, null);
        }

        var coroar = Add(new Switch("coroar", Look, "COROAR").At(304, 438, 116, 28).WithKey(Key.C));
        coroar.Changed += on => game.Edit(table => table.coroar = on);
        var tools = new Box(428, 432, 524, 40).Columns(5, 5);
        // PANO has to be the last control added to btns, because its key message is attached below
        // through btns[^1].
        btns.AddRange(coroar, AddTool("cloth", "PANO", tools[0], Key.P, table => table.trocaPano()));
        needChips.AddRange(
            AddTool("undo", "VOLTAR", tools[1], Key.Backspace, table => table.backSpace()),
            AddTool("clear", "LIMPAR", tools[2], Key.Delete, table => table.clearAll()),
            AddTool("double", "DOBRAR", tools[3], Key.D, table => table.dobra()));
        // Kept out of the three lists because it depends on canRepeat, not on the bets. It starts
        // hidden, and Offer changes only whether it can be pressed.
        pnRepete = Add(new GlossButton("repeat", Look, "REPETIR", game.repete).At(tools[4]).WithKey(Key.R).Hidden());

        Add(new Picture(Look.BarArt()).At(0, 480, 960, 60));
        Add(new GlossButton("lobby", Look, Icons.Home, game.onLobby).At(8, 489, 46, 46).WithKey(Key.Escape));
        Add(new GlossButton("volumes", Look, Icons.SoundOn, openVolumes).At(58, 489, 46, 46));
        this.With(txtDinheiro.At(110, 487, 140, 50), txtCreditos.At(255, 487, 106, 50), txtAposta.At(412, 487, 76, 50));
        this.With(txtVBet.At(539, 487, 106, 50), txtGanho.At(650, 487, 128, 50));
        // Past the lowest or the highest level the level keys change nothing, and say nothing.
        needNoChips.AddRange(
            Add(new GlossButton("betDn", Look, Icons.Minus, () => game.Edit(table => table.betDn())))
                .At(367, 491, 42, 42).WithKey(Key.Minus),
            Add(new GlossButton("betUp", Look, Icons.Plus, () => game.Edit(table => table.betUp())))
                .At(491, 491, 42, 42).WithKey(Key.Plus));
        play = GlossButton.Main("play", Look, "JOGAR", game.Joga).At(785, 485, 169, 53);
        Add(play.WithKey(Key.Space).FocusedFirst().With(shine));
        SaysWhyNot(coroar, Key.C, null);
        SaysWhyNot(btns[^1], Key.P, null);
        // Pairs tools with keys by position, so this order must match that of needChips. Zip stops
        // at the shorter list: a tool added without a key here would get no message.
        needChips.Zip([Key.Backspace, Key.Delete, Key.D]).ToList()
            .ForEach(tool => SaysWhyNot(tool.First, tool.Second, "Faça uma ou mais Apostas!"));
        SaysWhyNot(pnRepete, Key.R, "Nenhuma aposta jogada para repetir");
        needNoChips.Zip([Key.Minus, Key.Plus]).ToList()
            .ForEach(tool => SaysWhyNot(tool.First, tool.Second, "Limpe a mesa para mudar o valor"));
    }

    public GlossButton pnRepete { get; }

    public Meter txtDinheiro { get; } = new(Look, "DINHEIRO", format: Numbers.Plain);

    public Meter txtGanho { get; } = new(Look, "GANHO", Look.WinColor, Numbers.Plain);

    public void ShowAmounts(int balance, int win, BettingTable table)
    {
        txtDinheiro.Value = balance;
        // Credits and the total bet are shown in units of the level: a balance of 1000 at level 50
        // reads 20.
        txtCreditos.Value = balance / table.Level;
        txtGanho.Value = win;
        txtVBet.Value = table.totalBet / table.Level;
        txtAposta.Value = table.Level;
    }

    public void Offer(bool isOpen, BettingTable table, bool canRepeat)
    {
        inHand.Center = rack[table.chipIndex].Center;
        btns.ForEach(control => control.Interactable = isOpen);
        needChips.ForEach(control => control.Interactable = isOpen && table.apostas.Count > 0);
        // Changing the level is offered only before the first bet; clearing the table offers it
        // again.
        disableChanges(isOpen && table.apostas.Count == 0);
        pnRepete.Interactable = isOpen && canRepeat;
    }

    /// <summary>
    /// JOGAR looks grey and does not shine while it cannot confirm the table, yet it still takes the pointer, Space and
    /// Enter, and then says why it cannot play: a press on it is never lost, and the ring stays on it.
    /// </summary>
    public void OfferPlay(bool canPlay)
    {
        play.LooksGrey = !canPlay;
        shine.Enabled = canPlay;
    }

    /// <summary>While the control is grey, its key says why it does nothing.</summary>
    /// <param name="whileOpen">Why, while betting is open: the controls that only closed betting greys have none.</param>
    private void SaysWhyNot(Control control, Key key, string? whileOpen) =>
        OnKey(key, () => game.SayWhyNot(whileOpen), () => !control.CanPress);

    /// <summary>
    /// Despite the name, true enables the level keys and false greys them.
    /// </summary>
    private void disableChanges(bool benable) => needNoChips.ForEach(control => control.Interactable = benable);

    /// <summary>
    /// Returns the button so that the caller can put it in the list that decides when it is
    /// enabled.
    /// </summary>
    private GlossButton AddTool(string name, string caption, Box place, Key key, Action<BettingTable> change) =>
        Add(new GlossButton(name, Look, caption, () => game.Edit(change)).At(place).WithKey(key));
}
