namespace Vorl.VideoBingo;

/// <summary>Sets up auto play: first how many extra balls to buy, then, to start it, how many games.</summary>
public sealed class CfgAutoGen : Dialog
{
    /// <summary>
    /// Each button passes one less than it says, since auto play runs one game more than it is given.
    /// </summary>
    private static readonly int[] GameCounts = [10, 25, 50, 100];

    private readonly Meter txtQntBolasExtras;
    private readonly GlossButton menos;
    private readonly GlossButton todas;
    private readonly int maxExtras;

    /// <param name="start">Takes the number of games and the extra balls for each.</param>
    public CfgAutoGen(Theme theme, int maxExtras, Action<int, int> start)
        : base(theme, "JOGO AUTOMÁTICO", 480, 270)
    {
        this.maxExtras = maxExtras;
        AddCloseButton("fechaAuto");
        var halves = Body.Rows(2, 10);
        Window.Add(new Label("BOLAS EXTRAS POR JOGADA", theme.CaptionStyle(14)).At(halves[0].TopStrip(34)));
        Window.Add(new Label("ESCOLHA O NÚMERO DE JOGADAS", theme.CaptionStyle(14)).At(halves[1].TopStrip(34)));

        var row = halves[0].BottomStrip(64).Centered(340, 52);
        menos = Window.Add(new GlossButton("cDn", theme, Icons.Minus, cDn).At(row.LeftStrip(52)));
        txtQntBolasExtras = Window.Add(new Meter(theme).At(row.LeftStrip(90).Offset(58, 0)));
        Window.Add(new GlossButton("cUp", theme, Icons.Plus, cUp).At(row.LeftStrip(52).Offset(154, 0)));
        todas = Window.Add(new GlossButton("todas", theme, "TODAS", () => togleMax(qntExtras < maxExtras)));
        todas.Frame = row.RightStrip(116);

        var places = halves[1].BottomStrip(64).Inset(0, 5).Columns(GameCounts.Length + 1, 8);
        foreach (var (games, place) in GameCounts.Zip(places))
        {
            Window.Add(GlossButton.Main($"auto{games}", theme, Numbers.Plain(games), () => Start(games - 1)).At(place));
        }

        var endless = new GlossButton("autoInfinito", theme, Icons.Infinity, () => Start(BingoMachine.Endless));
        endless.Colors = theme.MainButton;
        Window.Add(endless.At(places[^1]));
        SetCount(0);

        void Start(int games)
        {
            Close();
            start(games, qntExtras);
        }
    }

    public int qntExtras { get; private set; }

    private void cUp() => SetCount(qntExtras + 1);

    private void cDn() => SetCount(qntExtras - 1);

    private void togleMax(bool tg) => SetCount(tg ? maxExtras : 0);

    private void SetCount(int count)
    {
        qntExtras = Math.Clamp(count, 0, maxExtras);
        txtQntBolasExtras.Value = qntExtras;
        todas.IsLit = qntExtras == maxExtras;

        // At none there is nothing to take away, and the button looks it. The up button at the most still switches
        // the toggle on, so it stays as it is.
        menos.Interactable = qntExtras > 0;
    }
}
