namespace Vorl.Shell;

/// <summary>
/// Sells coin packs to the player who is logged in, through the app's <see cref="CoinTill"/>, and shows what became of
/// each purchase. A sold pack lifts a level below 50 by 50 when its message is closed, or the store left; a lift that
/// an earlier run owes is given when that player is next in the lobby.
/// </summary>
public sealed class CoinStore : ShellNode, ISteps
{
    private const string LoginNeeded = "ATENÇÃO: É nescessário estar logado para efetuar a compra";

    private readonly AudioSource sounds;
    private readonly StorePanel coinStore;
    private readonly buyMsg msg = new();
    private CoinTill? till;
    private bool liftIsDue;

    /// <summary>Whether the player's gate was open at the last step: a purchase left in doubt is checked as it opens.</summary>
    private bool resumed;

    public CoinStore(ShellServices services, AudioSource sounds)
        : base(services)
    {
        this.sounds = sounds;
        coinStore = new StorePanel(onBuy);
        msg.Closed += confirmBuy;
        this.Filling().With(coinStore, msg);
    }

    private CoinTill Till => till ??= CoinTill.Of(Services);

    /// <summary>The real balance that the club last gave for the player logged in, which pays for the packs.</summary>
    private decimal? Balance => Config.logado ? Config.Creditos : null;

    public void OnStep()
    {
        if (Till.TakeNews() is { } news)
        {
            Show(news);
        }

        coinStore.disableBtns(!Till.Busy, Balance);
        if (CreditServer.canUpdateLevel && !resumed)
        {
            Till.Resume();
        }

        resumed = CreditServer.canUpdateLevel;

        // A lift that an earlier run owes this player, who is here and whose level is known.
        if (!liftIsDue && !Till.Busy && CreditServer.canUpdateLevel && Till.OwesLift)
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

    protected override void OnStart() => Till.Attach(this);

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

        coinStore.disableBtns(false, Balance);
        Till.Buy(bIndex);
    }

    private void Show(StoreNews news)
    {
        if (news.Pack is { } pack)
        {
            liftIsDue = true;
            sounds.PlayOneShot(LobbySounds.sndPaga2);
            msg.showMsg(news.Text, pack);
        }
        else
        {
            msg.showMsg(news.Text, look: news.Look);
        }
    }

    private void confirmBuy()
    {
        if (liftIsDue && Till.GiveLift())
        {
            coinStore.Hide();
        }

        liftIsDue = false;
    }
}
