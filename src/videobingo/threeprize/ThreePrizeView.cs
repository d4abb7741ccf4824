namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// What both three-prize machines stage alike. A card runs one show at a time, and none outlasts its game.
/// </summary>
internal abstract class ThreePrizeView : MachineView
{
    private const float RollDegrees = 3 * 360;

    private readonly PrizeShow?[] shows;
    private TextoGratis? textoGratis;
    private CfgDolvMain? options;

    protected ThreePrizeView(BingoMachine machine, MachineSkin skin, MachineSounds sounds)
        : base(machine, skin, sounds)
    {
        shows = new PrizeShow?[Game.Rules.Cards];
        Add(new Candidato(this));
    }

    protected override float FlightSeconds => Machine.turbo ? 0.35f : 0.7f;

    /// <summary>Each bet has a note of its own.</summary>
    public override void PlayBet(int index) => Play(Sounds.Voice.Step(index));

    /// <summary>A ball rolls on its way, and lands upright.</summary>
    public override void LaunchBall(int index, int number)
    {
        base.LaunchBall(index, number);
        var ball = Tray.BallAt(index);
        ball.Tween(FlightSeconds, t => ball.Rotation = t * RollDegrees % 360, Ease.OutQuad);
    }

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        var cartela = (CartelaDolv)Cards[card].Card;
        var isFull = win.Figure == Game.Table.FullCard;
        if (cartela.fezCheia && !isFull)
        {
            // A hurried draw has already filled the card, and its one show is the full card's.
            Cards[card].ligaBloco(win, 0);
            yield break;
        }

        while (isFull && Array.Exists(shows, show => show is { IsAlive: true, HoldsScreen: true }))
        {
            yield return Wait.NextStep;
        }

        if (win.Index > 0)
        {
            shows[card]?.Destroy();
            shows[card] = isFull ? StartBingo(Cards[card], cartela) : StartDupla(Cards[card], CartelaDolv.RowsOf(win));
        }

        yield return Wait.For(base.Celebrate(card, win));
    }

    public override void ShowPrice()
    {
        if (Game.ExtraPrice == 0)
        {
            textoGratis?.Destroy();
            textoGratis = Add(new TextoGratis(this));
        }
    }

    public override void ClearTable()
    {
        base.ClearTable();
        Array.ForEach(shows, show => show?.Destroy());
        Array.Clear(shows);
    }

    /// <summary>Adds the show of two lines, and returns it.</summary>
    protected abstract PrizeShow StartDupla(CardView card, int[] rows);

    /// <summary>Adds the show of a full card, and returns it.</summary>
    protected abstract PrizeShow StartBingo(CardView card, CartelaDolv cartela);

    protected void AddCartelas(IEnumerable<Box> frames) =>
        AddCards(frames, (index, frame) => new ThreePrizeCardView(this, index, frame));

    /// <summary>The three prizes, from the top one down.</summary>
    protected void AddMiniPremios(IReadOnlyList<Box> frames)
    {
        for (var i = 0; i < frames.Count; i++)
        {
            Add(new MinipremioDolv(this, frames.Count - 1 - i, frames[i]));
        }
    }

    protected void AddOptionsButton(Box frame)
    {
        Add(new GlossButton("opcoes", Skin.Theme, Icons.Gear, () => InFront(Options()).Open()).At(frame));
        BuildAhead(Options);
    }

    private CfgDolvMain Options() => options ??= new CfgDolvMain(this);

    protected override Clip ClipOf(Cartela card, FigureWin win) =>
        card is CartelaDolv { CelebratesJackpot: true } ? Sounds.sndAcumulado : Sounds.sndPremios[win.Index];

    protected override float TagSeconds(FigureWin win, Clip clip) => win.Index == 0 ? clip.Length : 0;

    /// <summary>The machine's own show takes the place of the house banner.</summary>
    protected override void CelebrateFullCard(Cartela card, float seconds) => Confetti.Confetti();
}
