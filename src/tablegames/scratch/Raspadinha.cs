namespace Vorl.TableGames.Scratch;

/// <summary>The scratch card: nine cells, and three of a kind win that kind's value.</summary>
public sealed class Raspadinha : TableScene
{
    private const string LastPrizeKey = "rLast";
    private const string Invitation = "Compre sua Raspadinha e Boa Sorte!";
    private const float DrawSeconds = 0.1f;
    private const float RevealSeconds = 0.25f;
    private const float ResetSeconds = 5;
    private const float CardExperience = 0.1f;

    private readonly CardPrinter printer = new();
    private readonly ScratchView view;
    private readonly AutoLevel lvl;
    private Phase phase;
    private ScratchCard? card;
    private bool modoAuto;
    private int raspados;
    private int ganho;

    /// <summary>The game's line that a why-not covers until the phase changes, and what the why-not said.</summary>
    private (string Before, string Said)? whyNot;

    public Raspadinha(ShellServices services)
        : base(services, Canvases.FullHd, Key, ScratchLook.Music)
    {
        view = Add(new ScratchView(this));
        lvl = view.Content.Add(new AutoLevel(services, ScratchLook.Theme, view.txtCreditos));
        view.txtMsg.Text = Invitation;
        Enter(Phase.OnSale);
    }

    private enum Phase
    {
        OnSale,
        Printing,
        Open,
        ScratchingAll,
        Ended,
    }

    public static SceneEntry Entry { get; } = new(Key, "Raspadinha", services => new Raspadinha(services))
    {
        SettleCut = TableRecord.SettleCut(Key),
        Group = LobbyGroup.TableGames,
        Tile = () => ScratchLook.Tile,
        Content = () => new ContentPackage([ScratchLook.Art], [ScratchLook.Music, ScratchLook.Voice.BigWin]),
        Odds = [new("default", () => new ScratchOdds())],
        Soak = TableRecord.Soak,
    };

    private static string Key => "raspadinha";

    public void compraCartela()
    {
        if (phase != Phase.OnSale)
        {
            return;
        }

        if (Creditos < ScratchCard.price)
        {
            view.tAuto1.IsOn = false;
            // The card has one price: more coins come only from the lobby's store.
            view.txtMsg.Text = "Adicione Créditos... na LOJA do lobby";
            Sound.PlayOneShot(Sfx.Error);
            return;
        }

        // Decided first, so that the record saved with the debit already holds the card's prize.
        card = geraPremios();
        Stake(ScratchCard.price, card.ganho);
        lvl.pagaXP(CardExperience);
        view.txtMsg.Text = "Boa Sorte!";
        Run(Print(card));
    }

    public void toggleAuto(bool mAuto)
    {
        modoAuto = mAuto;
        if (modoAuto)
        {
            raspaTudo();
            compraCartela();
        }

        if (modoAuto)
        {
            view.txtMsg.Text = "Jogo Automático";
        }

        Enter(phase);
    }

    public void raspaTudo()
    {
        if (phase == Phase.Open)
        {
            Enter(Phase.ScratchingAll);
            Restart(nameof(raspar), raspar());
        }
    }

    /// <summary>Space while there is neither a card to buy nor one to scratch, or R with none to scratch: says why.</summary>
    public void SayWhyNot()
    {
        var why = modoAuto
            ? "Jogo Automático: aperte AUTO para parar"
            : phase switch
            {
                Phase.Printing => "Aguarde: o cartão está sendo impresso",
                Phase.ScratchingAll => "Aguarde: o cartão está sendo raspado",
                Phase.OnSale => "Compre um cartão para raspar",
                _ => "Aguarde o próximo cartão",
            };
        if (whyNot is null || view.txtMsg.Text != whyNot.Value.Said)
        {
            whyNot = (view.txtMsg.Text, why);
        }

        whyNot = whyNot.Value with { Said = why };
        view.txtMsg.Text = why;
    }

    /// <summary>A cell has been opened.</summary>
    internal void analiza(Premio pre)
    {
        Log.Info($"premio {pre.grupo} {pre.valor}");
        Sound.PlayOneShot(ScratchLook.Voice.Step(raspados), 0.7f);
        if (++raspados < ScratchCard.CellCount)
        {
            return;
        }

        Enter(Phase.Ended);
        if (card!.ganho > 0)
        {
            Run(paga(card.ganho));
        }
        else
        {
            After(nameof(Reset), ResetSeconds, Reset);
        }
    }

    protected override void TellNotPaid(string line) => view.txtMsg.Text = line;

    protected override void updateTexts()
    {
        view.txtCreditos.Value = Creditos - ganho;
        view.txtGanho.Value = ganho;
        view.ShowAffordable(Creditos >= ScratchCard.price);
    }

    private ScratchCard geraPremios()
    {
        printer.lastPrize = Settings.GetInt(LastPrizeKey);
        var printed = printer.geraPremios(Stage.Random);
        // Written by the stake's save, with the card's prize: a card is counted only when it is bought.
        Settings.SetInt(LastPrizeKey, printer.lastPrize);
        Log.Info(printed.ganho > 0 ? "premiar" : "Não premiar");
        if (printed.Winner is { } winner)
        {
            Log.Info($"premios {winner.grupo}");
        }

        return printed;
    }

    private IEnumerator<Wait> Print(ScratchCard bought)
    {
        Enter(Phase.Printing);
        Sound.PlayOneShot(ScratchLook.Voice.Start);

        // The winners are placed when the card is bought, and each draw after that fills the next position or none.
        // The foil hides the filling; the ticket shows itself whole when the card is ready, so no cell stands out.
        for (var draw = 0; draw <= bought.Draws; draw++)
        {
            foreach (var cell in bought.Placed[draw])
            {
                view.raspas[cell].setPremio(bought.Cells[cell]);
            }

            if (draw > 0)
            {
                yield return Wait.Seconds(DrawSeconds);
            }
        }

        Log.Info("end");
        view.ShowCard();
        Enter(Phase.Open);
        if (modoAuto)
        {
            raspaTudo();
        }
    }

    private IEnumerator<Wait> raspar()
    {
        foreach (var cell in view.raspas)
        {
            cell.revela();
            yield return Wait.Seconds(RevealSeconds);
        }
    }

    private IEnumerator<Wait> paga(int paid)
    {
        ganho = PayDecided();
        if (ganho == 0)
        {
            After(nameof(Reset), ResetSeconds, Reset);
            yield break;
        }

        view.txtMsg.Text = $"Parabéns Ganhou: {paid}";
        Sound.PlayOneShot(paid > ScratchCard.price ? ScratchLook.Voice.BigWin : ScratchLook.Voice.SmallWin);
        view.Celebrate(paid);
        yield return Wait.NextStep;
        view.txtMsg.Text = "Pagando";
        yield return Wait.For(CountDown(paid, rest =>
        {
            ganho = rest;
            updateTexts();
        }));
        view.txtMsg.Text = PaidLine($"Pagou: {paid}");
        After(nameof(Reset), ResetSeconds, Reset);
    }

    private void Reset()
    {
        view.txtMsg.Text = Invitation;
        view.Reset();
        raspados = 0;
        Book.EndRound();
        Enter(Phase.OnSale);
        if (modoAuto)
        {
            compraCartela();
        }
    }

    private void Enter(Phase next)
    {
        // What the line said before a grey key asked, unless the game has said something since.
        if (whyNot is var (before, said))
        {
            view.txtMsg.Text = view.txtMsg.Text == said ? before : view.txtMsg.Text;
            whyNot = null;
        }

        phase = next;
        view.Offer(canBuy: phase == Phase.OnSale, canScratch: phase == Phase.Open);
        view.tAuto1.Interactable = modoAuto || phase is Phase.OnSale or Phase.Open;
    }
}
