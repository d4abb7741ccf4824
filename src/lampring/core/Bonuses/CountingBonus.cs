namespace Vorl.LampRing;

/// <summary>
/// A bonus with a heading, a board and its own meters, on which it counts its prize before it reports.
/// </summary>
public abstract class CountingBonus : BonusScreen
{
    private readonly Picture hintPlate;
    private readonly Label hint;
    private readonly LedMeter txtCred;
    private readonly LedMeter txtGanho;
    private readonly GlossButton bigPay;
    private readonly Notice repBanner;
    private bool isFastPay;

    /// <param name="heading">The logo above the board.</param>
    protected CountingBonus(BonusSetup setup, Art backdrop, string heading)
        : base(setup)
    {
        var bar = Bounds.BottomStrip(136);
        var top = Bounds.Inset(40, IsPortrait ? 70 : 12).TopStrip(IsPortrait ? 200 : 140);
        var line = new Box(top.X, top.Bottom, top.Width, IsPortrait ? 110 : 60);
        Content.Add(new Picture(backdrop).Filling());
        Content.Add(new Picture(Theme.LogoArt(heading)).At(top.Centered(Math.Min(top.Width, 900), top.Height)));
        var band = line.Centered(IsPortrait ? line.Width : 880, IsPortrait ? 76 : 58);
        hintPlate = Content.Add(new Picture(Theme.PillArt() with { RimWidth = 3 }).At(band).Hidden());
        hint = hintPlate.Add(new Label(new TextStyle(36, SKColors.White)).At(hintPlate.Bounds.Inset(30, 0)));
        Board = Content.Add(new Node().At(new Box(30, line.Bottom + 10, Width - 60, bar.Y - line.Bottom - 26)));
        Content.Add(new Picture(Theme.BarArt()).At(bar));
        Content.Add(LobbyButton().At(14, bar.Y + 26, 92, 92));
        var meters = IsPortrait ? new Box(120, bar.Y + 16, 620, 112) : new Box(560, bar.Y + 16, 800, 112);
        txtCred = Content.Add(new LedMeter(Theme, "CRÉDITOS", 7, Theme.ValueColor, meters.Cell(0, 0, 2, 1, 16)));
        txtGanho = Content.Add(new LedMeter(Theme, "GANHO", 6, Theme.WinColor, meters.Cell(1, 0, 2, 1, 16)));
        bigPay = Content.Add(Deck.FastPayButton(Theme).OnClick(fastPay).At(Width - 330, bar.Y + 14, 316, 116));
        var ribbon = IsPortrait ? new Box(330, 10, 420, 60) : new Box(124, bar.Y + 42, 420, 64);
        repBanner = AddNotice(ribbon);
        Party = Content.Add(new Celebration());
        var sign = new Box(top.X, top.Y + 4, top.Width, line.Bottom - top.Y - 4);
        var own = CreatePopUp();
        bigWin = Content.Add(own ?? new bigWinBonus(Theme, sign.Size with { X = Math.Min(sign.Width, 1300) }));
        bigWin.Center = own is null ? sign.Center : Board.Center;
    }

    /// <summary>The room between the heading and the meters.</summary>
    protected Node Board { get; }

    protected Celebration Party { get; }

    protected BigWinRoleta bigWin { get; }

    /// <summary>The line under the heading that tells the player what to do.</summary>
    protected string Hint
    {
        set
        {
            hint.Text = value;
            hintPlate.Visible = value.Length > 0;
        }
    }

    /// <summary>The win on show, in coins. During the count, what is still to be counted.</summary>
    protected int Ganho
    {
        get;
        set
        {
            field = value;
            txtGanho.setNum(value);
        }
    }

    /// <summary>The picture on the pop-up of a big prize; null for a bonus that shows none before its count.</summary>
    protected virtual Art? sprBigWin => Game.Bonuses[Setup.BonusId].Emblem.Symbol;

    /// <summary>Silence before the count's first sound.</summary>
    protected virtual float PayDelay => 0;

    /// <summary>How long the result stays on show after the count.</summary>
    protected virtual float LingerSeconds => 5;

    /// <summary>A pop-up over the board, in place of the sign over the heading. The constructor calls it.</summary>
    protected virtual BigWinRoleta? CreatePopUp() => null;

    protected virtual WinTier TierOf(int coins) => WinTiers.InBonus(coins);

    /// <summary>How long the count waits for the fanfare of a big prize.</summary>
    protected virtual float FanfareSeconds(WinTier tier) => snd.LengthOf(WinTier.Big);

    protected override void SetUp()
    {
        repBanner.Replay = replay;
        txtCred.setNum(dinheiro / coinValue);
        Ganho = 0;
    }

    /// <summary>Celebrates a prize in coins and counts it into the credits. The pop-up stays up, showing 0.</summary>
    protected IEnumerator<Wait> paga(int cred)
    {
        Ganho = cred;
        snd.PaySound();
        yield return Wait.Seconds(PayDelay + snd.Clips.sndPay.Length);
        var tier = TierOf(cred);
        snd.Celebrate(tier);
        if (tier != WinTier.Plain)
        {
            if (sprBigWin is { } symbol)
            {
                bigWin.showBigWin(symbol, cred);
            }

            yield return Wait.Seconds(FanfareSeconds(tier));
        }

        bigPay.Visible = !demoMode;
        snd.payLoop();
        while (Ganho > 0)
        {
            Ganho = isFastPay ? 0 : Ganho - 1;
            txtCred.setNum((dinheiro / coinValue) + cred - Ganho);
            bigWin.updatevalue(Ganho);
            yield return Wait.NextStep;
        }

        snd.payStop();
        bigPay.Hide();
    }

    /// <summary>Counts the prize, reports it, and leaves the result on show for a while.</summary>
    /// <param name="bId">The bonus's number in the play record, where that is not its id.</param>
    protected IEnumerator<Wait> PayAndClose(int cred, int? bId = null)
    {
        Hint = cred > 0 ? $"Você ganhou {Numbers.Grouped(cred)} créditos!" : "Não foi desta vez.";
        yield return Wait.For(paga(cred));
        bigWin.Hide();
        Report(new BonusResult(cred * coinValue, bId ?? Setup.BonusId));
        yield return Wait.Seconds(LingerSeconds);
        snd.music.Stop();
        CloseByItself();
    }

    private void fastPay()
    {
        isFastPay = true;
        bigPay.Hide();
    }
}
