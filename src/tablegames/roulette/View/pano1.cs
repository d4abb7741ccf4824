namespace Vorl.TableGames.Roulette;

/// <summary>One cloth: its print, a control on each spot, and the chips that lie on it.</summary>
internal sealed class pano1 : Picture
{
    private readonly int pano;
    private readonly Dictionary<Spot, Button> botoes = [];
    private readonly Dictionary<Spot, chip> fichas1 = [];
    private readonly Dictionary<Button, IReadOnlyList<int>> calls = [];
    private readonly Picture marker = new(RouletteLook.Art["casino#marker"].Stretched);

    public pano1(int pano, RouletteGame game)
        : base(new ClothArt(pano))
    {
        this.pano = pano;
        Frame = ClothLayout.Frame;
        foreach (var (spot, box) in ClothLayout.SpotsOf(pano))
        {
            void Bet() => game.Edit(table => table.addBet(spot));
            var name = $"{(pano == 1 ? "spot" : "track")}{spot.numero}";
            var isDisc = pano == 2 && spot.betType == validBet.numeroNormal;
            var button = isDisc ? new nonRectButton(name, new BetItem(spot.numero), Bet) : new Button(name, Bet);
            botoes[spot] = Add(button.At(box));
        }

        if (pano == 2)
        {
            AddCallBets(game);
        }

        Add(marker.Hidden().With(new Blink(0.7f, 0.3f)));
    }

    /// <summary>The spot whose control this is, a call bet's first number, or null for any other control.</summary>
    public Spot? SpotOf(Control? control) =>
        botoes.FirstOrDefault(pair => pair.Value == control) is { Value: not null } found ? found.Key
        : control is Button call && calls.TryGetValue(call, out var numbers) ? Spot.Straight(numbers[0])
        : null;

    /// <summary>
    /// The control of the same bet on this cloth, which may lie on another spot: the number, or the outside bet of the
    /// same kind. A split, trio or corner that this cloth lacks gives its first number's.
    /// </summary>
    public Button ButtonFor(Spot spot)
    {
        if (botoes.TryGetValue(spot, out var same))
        {
            return same;
        }

        // Each outside bet has one spot on a cloth, and the other kinds keep their spots on both.
        return botoes.Keys.Where(own => own.betType == spot.betType).Select(own => botoes[own]).FirstOrDefault()
            ?? botoes[Spot.Straight(Enumerable.Range(0, Pockets.Count).First(spot.Covers))];
    }

    public void disableAll(bool benable)
    {
        foreach (var button in botoes.Values.Concat(calls.Keys))
        {
            button.Interactable = benable;
        }
    }

    public void ShowBets(IEnumerable<RouletteBet> apostas)
    {
        var stacks = apostas.Where(bet => bet.pano == pano).ToDictionary(bet => bet.Spot, bet => bet.Units);
        foreach (var (spot, ficha) in fichas1)
        {
            ficha.Visible = stacks.ContainsKey(spot);
        }

        foreach (var (spot, units) in stacks)
        {
            if (!fichas1.TryGetValue(spot, out var ficha))
            {
                ficha = fichas1[spot] = Add(new chip(botoes[spot].Center));
            }

            ficha.UpdateValue(units);
        }
    }

    public void Mark(int number) => marker.At(botoes[Spot.Straight(number)].Frame.Inset(-5)).Show();

    public void Unmark() => marker.Hide();

    private void AddCallBets(RouletteGame game)
    {
        (string Name, string Caption, IReadOnlyList<int> Numbers)[] sectors =
        [
            ("addJog0", "JOGO 0", Pockets.jogo0),
            ("addSetor0", "SETOR 0", Pockets.setor0),
            ("addOrfaos1", "ÓRFÃOS 1", Pockets.orfaos1),
            ("addOrfaos2", "ÓRFÃOS 2", Pockets.orfaos2),
            ("addSetor8", "SETOR 8", Pockets.setor8),
        ];
        foreach (var (sector, box) in sectors.Zip(ClothLayout.Racetrack.Inset(60, 59).Columns(sectors.Length, 8)))
        {
            var button = new GlossButton(sector.Name, RouletteLook.Theme, sector.Caption)
            {
                Detail = $"{sector.Numbers.Count} números",
            };
            calls[Add(button.At(box).OnClick(() => game.Edit(table => table.AddSector(sector.Numbers))))] = sector.Numbers;
        }
    }
}
