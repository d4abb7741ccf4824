using static Vorl.TableGames.Poker.PayTable;

namespace Vorl.TableGames.Poker;

/// <summary>Five-card draw with a joker. The deal costs a bet, and the draw another unless all are held.</summary>
public sealed class DravianPoker2 : TableScene
{
    private const string MinibonusKey = "minibonusint";
    private const string HoldOrDeal = "Segure/Troque as cartas ou inicie uma nova aposta";
    private const string DrawOrRelease = "Troque as Cartas ou Solte-as para mudanças adicionais";
    private const float OpenSeconds = 0.1f;
    private const float BonusDelaySeconds = 1;
    private const float HoldSoundOverlap = 1.3f;

    /// <summary>A win is counted a credit a step, or faster when that would take more steps than this.</summary>
    private const int LongestCount = 600;

    private const string PlayingWait = "Aguarde o fim da jogada";
    private const string PayingWait = "Aguarde: o prêmio está sendo pago";

    private readonly Player player = new();
    private readonly PokerView view;
    private readonly SoundMan snd;
    private Phase phase;
    private int betIndex;
    private int dealtBetIndex;
    private int jackpot;
    private string? beforeWhyNot;

    /// <summary>Credits that are paid but not yet counted into the meter.</summary>
    private int Ganho;

    public DravianPoker2(ShellServices services)
        : base(services, Canvases.Standard, Key, PokerLook.Music)
    {
        snd = new SoundMan(Sound, Add(AudioCtl.EffectsSource(PokerLook.Voice.CountUp)));
        view = Add(new PokerView(this, snd));
        view.bonus.Guessed += reached => Decide(reached * CoinsPerCredit);
        view.bonus.Closed += onCloseBonus;
        jackpot = Settings.GetInt(MinibonusKey);
        Enter(Phase.Idle);
    }

    private enum Phase
    {
        Idle,
        Busy,
        Dealt,
    }

    public static SceneEntry Entry { get; } = new(Key, "Dravian Poker II", services => new DravianPoker2(services))
    {
        SettleCut = TableRecord.SettleCut(Key),
        Group = LobbyGroup.TableGames,
        Tile = () => PokerLook.Tile,
        Content = () => new ContentPackage([PokerLook.Art], [PokerLook.Music, PokerLook.Voice.MediumWin]),
        Odds = [new("default", () => new PokerOdds())],
        Soak = TableRecord.Soak,
    };

    private static string Key => "poker";

    private int Bet => betMult[betIndex];

    private bool canRedraw => phase == Phase.Dealt;

    private bool redraw => canRedraw && player.holding();

    /// <summary>The next press costs a bet, as all but a draw with all five held do, and the balance cannot pay it.</summary>
    private bool CannotPay => !player.holdingAll() && Bet * CoinsPerCredit > Creditos;

    public void joga()
    {
        if (phase == Phase.Busy)
        {
            return;
        }

        var paid = !player.holdingAll();
        if (CannotPay)
        {
            // Names where more coins come from, as a lower bet may not be enough.
            view.txtInfo.Text = "Creditos Insuficientes! Compre moedas na LOJA do lobby";
            Sound.PlayOneShot(Sfx.Error);
            return;
        }

        if (!redraw)
        {
            // A dealt hand thrown away for a new deal ends its round before the new bet is noted, which starts the
            // next round: the book must not count the new deal's stake as the old hand's.
            if (canRedraw)
            {
                Book.EndRound();
            }

            if (paid)
            {
                Stake(Bet * CoinsPerCredit);
            }

            Run(newGame());
            return;
        }

        // The draw is decided before its bet is taken, so that the save sent with the debit already holds its win.
        player.redraw();
        var premio = player.myHand.premio;
        var ganho = formataGanho(premio, Bet, jackpot);
        if (paid)
        {
            Stake(Bet * CoinsPerCredit, ganho * CoinsPerCredit, joinsRound: true);
        }
        else
        {
            Decide(ganho * CoinsPerCredit);
        }

        Run(Redraw(premio, ganho));
    }

    /// <summary>
    /// A key whose control is grey, with the double-up closed: says why it does nothing, which is that the hand is
    /// being dealt, drawn or paid, or else the given reason.
    /// </summary>
    public void SayWhyNot(string? whenNotBusy)
    {
        if (phase != Phase.Busy)
        {
            view.txtInfo.Text = whenNotBusy ?? view.txtInfo.Text;
            return;
        }

        if (!IsWhyNot(view.txtInfo.Text))
        {
            beforeWhyNot = view.txtInfo.Text;
        }

        view.txtInfo.Text = Ganho > 0 ? PayingWait : PlayingWait;
    }

    public void betPlus() => StepBet(1);

    public void betMinus() => StepBet(-1);

    public void holdCard(int c_id)
    {
        if (canRedraw)
        {
            player.hold[c_id] = !player.hold[c_id];
            snd.holdCard(c_id);
            OnHoldsChanged();
        }
    }

    public void unHoldAll()
    {
        if (canRedraw)
        {
            Array.Clear(player.hold);
            snd.holdCard(Deck.HAND_SIZE);
            OnHoldsChanged();
        }
    }

    // The hand has ended by then: its win is paid as it ends, and only then can it be found not paid.
    protected override void TellNotPaid(string line) => view.txtInfo.Text = $"Fim de Jogo. {line}";

    protected override void updateTexts()
    {
        view.regua.ShowValues(Bet, jackpot);
        view.txtAposta.Value = Bet;
        view.txtGanho.Value = Ganho;
        view.txtCreditos.Value = Math.Max(0, (Creditos / CoinsPerCredit) - Ganho);
        view.ShowAffordable(!CannotPay);
    }

    private void StepBet(int by)
    {
        if (phase != Phase.Busy && !player.holding())
        {
            if (Math.Clamp(betIndex + by, 0, betMult.Count - 1) == betIndex)
            {
                view.txtInfo.Text = by > 0 ? "A aposta já é a mais alta" : "A aposta já é a mais baixa";
                return;
            }

            betIndex += by;
            Sound.PlayOneShot(PokerLook.Voice.Step(betIndex), 0.6f);
            updateTexts();
        }
    }

    private void OnHoldsChanged()
    {
        // Cards dealt for one bet are never played for a higher one.
        if (redraw && Bet > betMult[dealtBetIndex])
        {
            betIndex = dealtBetIndex;
            updateTexts();
        }

        view.holdsBts.ShowTags(player.hold);
        view.txtInfo.Text = redraw ? DrawOrRelease : HoldOrDeal;
        Enter(Phase.Dealt);
    }

    private IEnumerator<Wait> newGame()
    {
        Enter(Phase.Busy);
        dealtBetIndex = betIndex;
        player.draw(Stage.Random);
        view.nomePremio.hideRegua();
        view.regua.Mark(NoPrize);
        view.txtInfo.Text = "Boa Sorte!";
        yield return Wait.For(openCards());

        var myHand = player.myHand;
        view.regua.Mark(myHand.premio);
        if (!HoldAdvice.HoldRuns(player.hand, player.hold))
        {
            view.txtInfo.Text = myHand.premio == NoPrize ? HoldOrDeal : DrawOrRelease;
        }

        HoldAdvice.checkGoods(myHand, player.hold);
        Run(holdGoods());
        Enter(Phase.Dealt);
    }

    private IEnumerator<Wait> holdGoods()
    {
        for (var position = 0; position < Deck.HAND_SIZE; position++)
        {
            if (player.hold[position])
            {
                view.holdsBts.showTag(position, true);
                yield return Wait.Seconds(snd.holdCard(position) / HoldSoundOverlap);
            }
        }
    }

    private IEnumerator<Wait> Redraw(int premio, int ganho)
    {
        Enter(Phase.Busy);
        yield return Wait.For(openCards());
        evaluate(premio, ganho);
    }

    private IEnumerator<Wait> openCards()
    {
        view.holdsBts.ShowTags(player.hold);
        var cards = player.myHand.Cards;
        var fresh = Enumerable.Range(0, cards.Length).Where(position => !player.hold[position]).ToList();
        fresh.ForEach(position => view.cartas[position].setCard(cards[position]));
        snd.giveCards(fresh.Count);
        for (var position = 0; position < cards.Length; position++)
        {
            view.cartas[position].openCard();
            yield return Wait.Seconds(OpenSeconds);
        }
    }

    private void evaluate(int premio, int ganho)
    {
        Array.Clear(player.hold);
        view.holdsBts.ShowTags(player.hold);
        view.regua.Mark(premio);
        if (premio == NoPrize)
        {
            view.txtInfo.Text = "Fim de Jogo. por  favor efetue uma nova aposta.";
            jackpot += MinibonusGrowth(Bet);
            Settings.SetInt(MinibonusKey, jackpot);
            EndRound();
            return;
        }

        // A win whose stake the club refused pays nothing, and is offered no double-up.
        if (RoundRefused)
        {
            view.txtInfo.Text = "Fim de Jogo. por  favor efetue uma nova aposta.";
            Pay(ganho);
            EndRound();
            return;
        }

        view.regua.pisca(premio);
        view.Cheer();
        view.txtInfo.Text = "Parabéns!";
        if (premio == JacksOrBetter)
        {
            Sound.PlayOneShot(PokerLook.Voice.SmallWin);
            Pay(ganho);
            EndRound();
            return;
        }

        Sound.PlayOneShot(PokerLook.Voice.MediumWin);
        view.nomePremio.showRegua(strPremios[premio]);
        After("showBonus", BonusDelaySeconds, () =>
        {
            if (RoundRefused)
            {
                onCloseBonus(ganho);
            }
            else
            {
                view.bonus.showBonus(Pyramid.For(premio, ganho));
            }
        });
    }

    private void onCloseBonus(int bval)
    {
        if (bval < 1)
        {
            view.txtInfo.Text = "Fim de Jogo, Por Favor Efetue Sua Aposta";
            EndRound();
            return;
        }

        Pay(bval);
        Run(EndAfterCount());
    }

    private IEnumerator<Wait> EndAfterCount()
    {
        yield return Wait.While(() => Ganho > 0);
        EndRound();
    }

    private void Pay(int credits)
    {
        if (PayDecided() == 0)
        {
            return;
        }

        Ganho += credits;
        view.Celebrate();
        Restart(nameof(paga), paga());
    }

    private IEnumerator<Wait> paga()
    {
        var step = Math.Max(1, Ganho / LongestCount);
        snd.SetPaying(true);
        while (Ganho > 0)
        {
            yield return Wait.NextStep;
            Ganho = Math.Max(0, Ganho - step);
            updateTexts();
        }

        snd.SetPaying(false);
    }

    private void EndRound()
    {
        Book.EndRound();
        Enter(Phase.Idle);
        updateTexts();
    }

    private static bool IsWhyNot(string text) => text is PayingWait or PlayingWait;

    private void Enter(Phase next)
    {
        // What the line said before a grey key asked, unless the game has said something since.
        if (next != Phase.Busy && beforeWhyNot is { } before)
        {
            view.txtInfo.Text = IsWhyNot(view.txtInfo.Text) ? before : view.txtInfo.Text;
            beforeWhyNot = null;
        }

        phase = next;
        view.Offer(canPlay: phase != Phase.Busy, canRedraw, redraw);
        view.ShowAffordable(!CannotPay);
    }
}
