namespace Vorl.Shell;

/// <summary>
/// Sells coin packs to the player who is logged in. A purchase also lifts a level below 50 by 50. The lift is written
/// under the buyer's account when the purchase is answered, so that a power cut before it is given gives it when that
/// player is next in the lobby.
/// </summary>
public sealed class CoinStore : ShellNode, ISteps
{
    private const int LevelLift = 50;
    private const string LoginNeeded = "ATENÇÃO: É nescessário estar logado para efetuar a compra";
    private const string Unreadable = "resposta inválida";

    private readonly AudioSource sounds;
    private readonly StorePanel coinStore;
    private readonly buyMsg msg = new();
    private bool liftIsDue;

    public CoinStore(ShellServices services, AudioSource sounds)
        : base(services)
    {
        this.sounds = sounds;
        coinStore = new StorePanel(onBuy);
        msg.Closed += confirmBuy;
        this.Filling().With(coinStore, msg);
    }

    private (string Server, string User) Buyer => (Config.Server, Config.User);

    private string LiftKey => $"storeLift|{Config.Server}|{Config.User}";

    /// <summary>A lift that an earlier run owes this player, who is here and whose level is known.</summary>
    public void OnStep()
    {
        if (!liftIsDue && CreditServer.canUpdateLevel && Stage.Settings.HasKey(LiftKey))
        {
            liftIsDue = true;
            confirmBuy();
        }
    }

    public void showStore()
    {
        if (Config.logado)
        {
            show();
        }
        else
        {
            msg.showMsg(LoginNeeded);
        }
    }

    public void show() => coinStore.Show();

    // Whoever has paid gets the lift, also when the bingo offer takes them away from the message.
    protected override void OnLeave() => confirmBuy();

    private void onBuy(int bIndex)
    {
        // The user and the password outlast a log-off, and would still pay.
        if (!Config.logado)
        {
            coinStore.Hide();
            msg.showMsg(LoginNeeded);
            return;
        }

        coinStore.disableBtns(false);
        var buyer = Buyer;
        var valToBuy = CoinPack.All[bIndex].Price;
        var request = Club.Ask("buyClientCredits.php", $"&vlr={valToBuy}&code={Club.NextCode()}");
        CreditServer.Expect(request);

        // The credit service waits for the reply, since the player may have gone into a game by then.
        request.Then(CreditServer, _ =>
        {
            coinStore.disableBtns(true);
            if (buyer == Buyer)
            {
                TakeReply(request, bIndex);
            }
        });
    }

    private void TakeReply(Request request, int pack)
    {
        if (!Club.Served(request))
        {
            if (request.Failed)
            {
                Log.Error("Compra de fichas: " + request.Error);
                showErr(Translator.Cause(request));
            }

            return;
        }

        var reply = AccountReply.Parse(request.Text);
        if (reply is not { Succeeded: true })
        {
            showErr(reply is null ? Unreadable : Numbers.Plain(reply.Result));
        }
        else if (WireValue.Integer(reply["qtde"]) is { } coins and >= 0)
        {
            Deliver(coins, pack);
        }
    }

    private void Deliver(int coins, int pack)
    {
        liftIsDue = true;
        Stage.Settings.SetInt(LiftKey, 1);
        Stage.Settings.Save();
        if (IsAlive)
        {
            sounds.PlayOneShot(LobbySounds.sndPaga2);
            msg.showMsg($"Comprou: {coins} Moedas Ficticías\nObrigado e Boa Sorte!", pack);
        }
        else
        {
            confirmBuy();
        }

        Config.ficCred = int.CreateSaturating((long)Config.ficCred + coins);
        CreditServer.OnBuyOk();
    }

    private void showErr(string errCode)
    {
        if (IsAlive)
        {
            msg.showMsg(
                $"Não foi possivel processar sua compra. \nErro: {errCode}\nPor Favor Tente novamente mais tarde...");
        }
    }

    private void confirmBuy()
    {
        if (liftIsDue && CreditServer.canUpdateLevel)
        {
            Stage.Settings.DeleteKey(LiftKey);
            Stage.Settings.Save();
            if (CreditServer.userLvl < LevelLift)
            {
                coinStore.Hide();
                CreditServer.setLvl(CreditServer.userLvl + LevelLift);
                PlayerStats.SetStats(CreditServer.userLvl, Settings.GetFloat(Experience.PercentKey));
            }
        }

        liftIsDue = false;
    }
}
