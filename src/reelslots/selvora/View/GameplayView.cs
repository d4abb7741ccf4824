/*
 * Draws the state of the slot and the credit and offers the buttons, but decides nothing about the
 * game: callers change the slot first and then call a method here to show it. A spin goes through
 * StartSpin, then StopReel for each reel, which reads that reel's icons from the slot, and then
 * FlashWinners and BeginPaying. Lines and winning cells travel as bit masks, one bit for each line
 * or cell. Timed effects run under a name, by which a later call cancels or restarts them.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;
using static Vorl.ReelSlots.Selvora.SlotDefs;

namespace Vorl.ReelSlots.Selvora;

/// <summary>The reels between their twenty-five leaves, the jackpots, the side draw and the bar.</summary>
public sealed class GameplayView : Node
{
    private const float FlashSeconds = 0.5f;
    private const float LargeScale = 1.16f;
    /// <summary>
    /// Seconds that the played lines stay in sight. The field's name is also the key under which
    /// their hiding is scheduled and cancelled.
    /// </summary>
    private const float lineDisplay = 2;
    /// <summary>
    /// The other twelve of the twenty-five leaves stand on the right.
    /// </summary>
    private const int LeavesOnTheLeft = 13;

    /// <summary>A win of so many times the stake throws coins.</summary>
    private const int StakesForCoins = 3;

    /// <summary>
    /// The reels' area on the 800 by 480 screen; its right edge is at 632 and its bottom at 362.
    /// The leaves and the ribbon are placed from it, so they move along with it.
    /// </summary>
    private static readonly Box Window = new(92, 80, 540, 282);

    private readonly Slot slot;
    private readonly SpinCredit credit;
    private readonly Node pnMenu;
    private readonly ReelView[] reels;
    private readonly Picture LineParent = new();
    private readonly Node[] leaves;
    /// <summary>
    /// A jackpot of 12305 credits reads "123,05".
    /// </summary>
    private readonly Meter jack1 = Jackpot("JACKPOT 1");
    private readonly Meter jack2 = Jackpot("JACKPOT 2");
    private readonly Meter BetText;
    private readonly Meter BetAmountText;
    private readonly Celebration party = new();
    private readonly KeyRibbon ribbon = new(Look, new Box(Window.Center.X - 210, Window.Bottom - 52, 420, 44));

    /// <param name="translated">The half of an "English|Portuguese" text that the scene shows.</param>
    public GameplayView(Slot slot, SpinCredit credit, Node menu, Func<string, string> translated)
    {
        this.slot = slot;
        this.credit = credit;
        pnMenu = menu;
        Translated = translated;
        BetText = new(Look, translated("BET|APOSTA"), SKColors.White);
        BetAmountText = new(Look, "TOTAL", SKColors.White);
        CreditPlate = new(Look, translated("CREDITS|CRÉDITOS"), format: Numbers.Plain);
        prizePlate = new(Look, translated("WIN|PRÊMIO"), Look.WinColor, Numbers.Plain);
        paidText = new(Look, translated("PAID|PAGO"), format: Numbers.Plain);
        txtInf = new(translated(PressPlay), Look.TitleStyle(22));
        SpinButton = GlossButton.Main("spin", Look, translated("PLAY|JOGAR"))
            .WithKey(Key.Enter, Key.Space)
            .FocusedFirst();
        apMax = new GlossButton("maxBet", Look, translated("Max\nBet|Aposta\nMáxima")).WithKey(Key.M);
        semCreditos = new(Look, translated("NO CREDITS|SEM CRÉDITOS"), 400, 160)
        {
            Text = translated("Your credits have run out.\nGet more in the STORE."
                + "|Seus créditos acabaram.\nPegue mais na LOJA do menu."),
        };
        Size = Canvases.Standard;
        Side = new SenaPanel(slot, new Box(676, 72, 120, 340));
        Add(new Picture(Look.PanelArt() with { RimWidth = 9, Radius = 22 }).At(Window.Inset(-11)));
        var paper = new DrumArt(Ramp.Of(0xFFFBE4, 0xF8ECC0, 0xD8BC7C));
        var symbols = SymbolsIn(translated);
        reels = [.. Window.Columns(Reels, 4).Select(box => Add(new ReelView(symbols) { Drum = paper }.At(box)))];
        leaves = [.. Enumerable.Range(0, MaxLines).Select(line => Add(Leaf(line)))];
        this.With(LineParent.At(Window), Side, jack1.At(70, 8, 190, 54), jack2.At(540, 8, 190, 54));
        Add(new Picture(Logo).At(266, -2, 268, 80));
        AddBar();
        Add(new GlossButton("menu", Look, Icons.Menu, onMenu).At(8, 10, 52, 48).WithKey(Key.Escape));
        semCreditos.Window.Add(new Picture(Drawing("monkey")).At(-44, 40, 110, 110));
        this.With(party, ribbon, pnMenu, semCreditos.With(new AutoHide(semCreditos, 2)));
        // These two come last because they write to the reels, the leaves and the meters made
        // above.
        ShowScreen();
        UpdateTexts();
    }

    public SenaPanel Side { get; }

    public const string PressPlay = "Press Play|Pressione Jogar";

    public Func<string, string> Translated { get; }

    public Meter CreditPlate { get; }

    /// <summary>Where the star of experience shows: on the flower beside the prize, clear of every number.</summary>
    public Node XpSpot { get; } = new();

    public Meter prizePlate { get; }

    public Meter paidText { get; }

    public Label txtInf { get; }

    public GlossButton SpinButton { get; }

    public GlossButton AutoButton { get; } = new GlossButton("auto", Look, "Auto").WithKey(Key.A);

    public GlossButton LinechangeButton { get; } = new GlossButton("lines", Look, "").WithKey(Key.Right);

    public GlossButton BetChangeButton { get; } = new GlossButton("bet", Look, Icons.Plus).WithKey(Key.Up);

    public GlossButton apMax { get; }

    public Dialog semCreditos { get; }

    /// <summary>
    /// Also true before the first spin, when no reel has moved yet.
    /// </summary>
    public bool ReelsRest => !Array.Exists(reels, reel => reel.IsSpinning);

    public void CloseMenu() => pnMenu.Hide();

    /// <summary>
    /// Has the keys of the bet, the lines and the highest bet, while their buttons cannot act, say on the ribbon over
    /// the reels the reason that <paramref name="why"/> gives.
    /// </summary>
    public void TellWhileGrey(Func<string?> why)
    {
        // The keys named here repeat those given to the buttons by WithKey. Change both together,
        // or a grey button's key would no longer give its reason.
        ribbon.Bind(this, [BetChangeButton], why, Key.Up);
        ribbon.Bind(this, [LinechangeButton], why, Key.Right);
        ribbon.Bind(this, [apMax], why, Key.M);
    }

    /// <summary>
    /// Says on the ribbon over the reels that the credits do not cover the bet, and where more are to be had, for as
    /// long as they still do not.
    /// </summary>
    public void TellShortOfBet(Func<bool> stillShort)
    {
        var line = Translated("Credits short of the bet: STORE in the menu|Créditos não cobrem a aposta: LOJA no menu");
        // The condition is asked again through the function; a null from it means that there is
        // nothing more to say.
        ribbon.TellWhile(line, over: false, () => stillShort() ? line : null);
    }

    /// <summary>
    /// Switches the three controls of the stake together; the spin and auto buttons are left alone.
    /// </summary>
    public void AllowBets(bool allowed) =>
        LinechangeButton.Interactable = BetChangeButton.Interactable = apMax.Interactable = allowed;

    /// <summary>
    /// Refreshes everything read from the slot and the credit. It also sets the win to zero, so
    /// calling it while a prize is shown would wipe the amount.
    /// </summary>
    public void UpdateTexts()
    {
        CreditPlate.Value = credit.credit;
        prizePlate.Value = 0;
        jack1.Value = slot.getJackpot1();
        jack2.Value = slot.getJackpot2();
        ShowBet();
    }

    /// <summary>
    /// Refreshes only what hangs on the lines and the bet, leaving the credits and the win as they
    /// are. Call it after either changes, or the leaves, the total and the jackpots' dimming would
    /// show the old choice.
    /// </summary>
    public void ShowBet()
    {
        LinechangeButton.Caption = Translated($"Lines \n{slot.lines}|Linhas \n{slot.lines}");
        BetText.Value = slot.bet;
        BetAmountText.Value = slot.getBetPrice();
        // Leaves count from 0, so with 20 lines played those at 0 to 19 are bright and the last
        // five are faint.
        for (var i = 0; i < leaves.Length; i++)
        {
            leaves[i].Alpha = i < slot.lines ? 1 : 0.2f;
        }

        foreach (var text in jack1.Concat(jack2))
        {
            text.Alpha = slot.isJackpotOn() ? 1 : 0.4f;
        }
    }

    /// <summary>
    /// Takes a mask in which each set bit is an index into Paths; zero clears the picture. Up to
    /// eight lines are drawn 4 thick, and nine or more 2.5.
    /// </summary>
    public void ShowLines(long lines)
    {
        // A hiding still pending from ShowPlayedLines would otherwise wipe the new lines before
        // their time.
        Cancel(nameof(lineDisplay));
        LineParent.Art = lines == 0 ? null : new LinesArt(Paths, lines, long.PopCount(lines) > 8 ? 2.5f : 4);
    }

    public void ShowPlayedLines()
    {
        ShowLines(LinesArt.First(slot.lines));
        // Must follow ShowLines, which cancels whatever is scheduled under this name. Calling
        // again within the two seconds thus starts the time afresh.
        After(nameof(lineDisplay), lineDisplay, () => ShowLines(0));
    }

    public void StartSpin()
    {
        ShowLines(0);
        // The flashing stops before the icons are set back to their size, or its next step could
        // enlarge the old winners again on turning reels.
        StopSequence(nameof(Flash));
        Enlarge(0);
        paidText.Text = "";
        prizePlate.Value = 0;
        Array.ForEach(reels, reel => reel.Spin());
    }

    /// <summary>
    /// The slot must hold the new result by now, since the icons to stop on are read from it at
    /// this moment.
    /// </summary>
    public void StopReel(int reel) => reels[reel].StopOn(IconsOf(reel));

    public void ShowScreen()
    {
        for (var reel = 0; reel < Reels; reel++)
        {
            reels[reel].Set(IconsOf(reel));
        }
    }

    /// <summary>
    /// The mask is read once, here, so a later change of the slot's prizes does not alter a
    /// flashing already under way.
    /// </summary>
    public void FlashWinners() => Restart(nameof(Flash), Flash(slot.Prizes.iconPrizeMask));

    public void BeginPaying(int amount)
    {
        txtInf.Text = Translated("Paying.|Pagando.");
        prizePlate.Value = amount;
        // With a stake of 50, coins fly from a win of 150 upwards, and 149 brings none.
        if (amount >= StakesForCoins * slot.getBetPrice())
        {
            party.Fountain(1, prizePlate);
        }
    }

    /// <summary>Jackpots are shown in units of a hundred credits.</summary>
    private static Meter Jackpot(string caption) =>
        new(Look, caption, format: credits => $"{credits / 100},{credits % 100:00}") { Emblem = Drawing("mask") };

    private static Picture Leaf(int line)
    {
        var x = line < LeavesOnTheLeft ? Window.X - 24 : Window.Right + 24;
        var middle = Window.Inset(0, -5).Cell(0, line % LeavesOnTheLeft, 1, LeavesOnTheLeft).Center.Y;
        var style = new TextStyle(12, SKColors.White).Outlined(Look.Well.Dark, 1.6f);
        var number = new Label(Numbers.Plain(line + 1), style);
        return new Picture(Drawing("leaf")).CenteredAt(x, middle, 37, 24).With(number.Filling());
    }

    private void AddBar() => this.With(
        XpSpot.At(30, 382, 44, 40),
        prizePlate.At(82, 374, 140, 44),
        txtInf.At(226, 378, 272, 36),
        paidText.At(502, 374, 140, 44),
        new Picture(Look.BarArt()).At(0, 420, 800, 60),
        CreditPlate.At(6, 426, 150, 51),
        LinechangeButton.At(161, 426, 86, 51),
        BetText.At(252, 426, 80, 51),
        BetChangeButton.At(334, 430, 44, 43),
        BetAmountText.At(383, 426, 84, 51),
        apMax.At(472, 426, 90, 51),
        AutoButton.At(567, 426, 76, 51),
        SpinButton.At(648, 423, 148, 56));

    private void onMenu() => pnMenu.Visible = !pnMenu.Visible;

    /// <summary>
    /// Gives the reel's icons from row 0 on, in a new array, so the reel does not hold the slot's
    /// own table.
    /// </summary>
    private int[] IconsOf(int reel) => [.. Enumerable.Range(0, Rows).Select(row => slot.slot[reel, row])];

    private IEnumerator<Wait> Flash(int winners)
    {
        // With no winners it ends at once; otherwise it has no end of its own and runs until
        // StartSpin stops it or FlashWinners restarts it. The first step enlarges, and each later
        // one switches after half a second.
        for (var large = true; winners != 0; large = !large)
        {
            Enlarge(large ? winners : 0);
            yield return Wait.Seconds(FlashSeconds);
        }
    }

    /// <summary>
    /// Sets the scale of every cell, so those outside the mask go back to 1 and a mask of zero
    /// resets them all.
    /// </summary>
    private void Enlarge(int cells)
    {
        for (var i = 0; i < Reels * Rows; i++)
        {
            // Bits run along the rows, one reel after another: with five reels, bit 7 is reel 2 (7
            // % 5) in row 1 (7 / 5). The prize mask must use this same order.
            reels[i % Reels].PictureAt(i / Reels).Scale = ((cells >> i) & 1) == 1 ? LargeScale : 1;
        }
    }
}
