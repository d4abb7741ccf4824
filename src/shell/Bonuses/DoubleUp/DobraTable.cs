namespace Vorl.Shell;

/// <summary>The double-up's table: its cards and their places, the stake and the collect button.</summary>
public sealed class DobraTable : Node
{
    private const float WinnerRise = 12;
    private const float MoveSeconds = 0.3f;

    private static readonly Vector2 monte = new(250, 144);
    private static readonly Vector2[] cartasPos =
        [new(400, 144), new(244, 326), new(348, 326), new(452, 326), new(556, 326)];

    private readonly Label verdict;
    private readonly Celebration celebration = new();

    public DobraTable()
    {
        var theme = Themes.Casino;
        Size = Canvases.Standard;
        cartas = [.. cartasPos.Select((_, index) => new baralho($"card{index}"))];
        txtAposta = new Meter(theme, "APOSTA", format: Numbers.Plain).At(520, 84, 200, 66);
        // Escape leaves the table as a lobby panel closes, with what has been won so far, once that may be taken.
        btCollect = GlossButton.Main("doubleCollect", theme, "COLETAR").At(300, 408, 200, 58).WithKey(Key.Escape);
        verdict = new Label(theme.TitleStyle(20)).At(200, 216, 400, 36);
        var ribbon = new Picture(new RibbonArt(Ramp.Red, theme.Rim)).At(220, 6, 360, 60);
        ribbon.Add(new Label("DOBRO OU NADA", theme.TitleStyle(25)).At(ribbon.Bounds.Inset(42, 6, 42, 19)));

        this.With(new Picture(BonusArt.Table).Filling(), ribbon, new Picture(BonusArt.Fox).At(14, 170, 180, 262));
        AddDeck();
        AddRanking(theme);
        this.With(txtAposta, verdict, btCollect).With([.. cartas]).With(celebration);
    }

    /// <summary>The table's card, then the player's.</summary>
    public IReadOnlyList<baralho> cartas { get; }

    public Meter txtAposta { get; }

    public GlossButton btCollect { get; }

    /// <summary>Gathers the cards on the deck.</summary>
    public void Stack(DobraDeal deal)
    {
        verdict.Text = "";
        for (var i = 0; i < cartas.Count; i++)
        {
            cartas[i].StopSequences();
            cartas[i].setValor(deal.Cartas[i], aberta: i == DobraDeal.Table);
            cartas[i].Center = monte;
        }

        cartas[DobraDeal.Table].BringToFront();
        celebration.BringToFront();
        AllowPicks(false);
    }

    /// <param name="speed">Canvas units a second.</param>
    public Sequence Deal(int card, float speed) =>
        cartas[card].MoveTo(cartasPos[card], Vector2.Distance(monte, cartasPos[card]) / speed, Ease.Linear);

    public void AllowPicks(bool allowed)
    {
        verdict.Text = allowed ? "Escolha uma carta maior" : "";
        foreach (var card in cartas.Skip(1))
        {
            card.Enabled = allowed;
        }
    }

    /// <summary>Says why Escape cannot leave yet: before the first pick, or while a card is dealt or shown.</summary>
    public void TellNotYet(bool picking) =>
        verdict.Text = picking ? "Escolha uma carta antes de coletar" : "Aguarde as cartas";

    public void ShowWin(int card)
    {
        verdict.Text = "DOBROU!";
        cartas[card].MoveBy(0, -WinnerRise, MoveSeconds, Ease.OutBack);
        txtAposta.Punch();
        celebration.Sparkle(txtAposta);
        celebration.Confetti(seconds: 0.5f);
    }

    public void ShowLoss()
    {
        verdict.Text = "A mesa venceu";
        cartas[DobraDeal.Table].MoveBy(0, -WinnerRise, MoveSeconds, Ease.OutBack);
        txtAposta.Wobble();
    }

    protected override void OnHidden() => celebration.Stop();

    private void AddDeck()
    {
        for (var depth = 2; depth >= 0; depth--)
        {
            Add(new Picture(new CardBackArt(Ramp.Red))).CenteredAt(monte + new Vector2(depth * -3, depth * 2), 90, 126);
        }
    }

    /// <summary>No two cards are equal, so the player must be told how suits rank.</summary>
    private void AddRanking(Theme theme)
    {
        var plate = Add(new Panel(theme, "DESEMPATE POR NAIPE").At(520, 156, 200, 58));
        var places = plate.Bounds.Inset(18, 26, 18, 8).Columns((2 * baralho.Suits.Count) - 1);
        for (var i = 0; i < places.Length; i++)
        {
            if (i % 2 == 1)
            {
                plate.Add(new Picture(Icons.Left).At(places[i].Centered(11, 11)));
                continue;
            }

            var tile = plate.Add(new Picture(new WellArt(Ramp.Ivory.Lighter(0.5f), 5)).At(places[i]));
            tile.Add(new Picture(new SuitArt(baralho.Suits[i / 2])).At(tile.Bounds.Inset(3)));
        }
    }
}
