/*
 * Assembles the C2 client on the shared core: Edition hands the base constructor the factories of
 * the C2 flows, and the constructor then ties the stall's login button to the login panel, the
 * dock and the L key. Init opens the dock before the core's own start, and OnStep has the dock
 * place the login. F3 lets an operator add a made-up round to the last rounds.
 */
namespace Vorl.Bingo;

/// <summary>The controller of the C2 edition: the core, with the pieces in which it goes its own way.</summary>
public sealed class Cliente2B : BingoClient, ISteps
{
    private readonly FairView view;

    public Cliente2B(HallContext hall, FairView view)
        : base(hall, view.Views, Edition(view))
    {
        this.view = view;
        Views.loginScreen.Add(new LoginC2(this));
        view.Stall.Login.Clicked += showLogin;
        Dock.Login = view.Stall.Login;
        AwayKeys.Tell(Key.L, view.Stall.Login);
    }

    public override void Init()
    {
        Dock.Open();
        base.Init();
        Services.OnOperatorKey(this, Key.F3, AddTestRound);
    }

    public void OnStep() => Dock.PutLogin();

    /// <summary>
    /// Static because it runs among the base constructor's arguments, before the view field is set;
    /// the factory for the cards captures the parameter instead.
    /// </summary>
    private static BingoEdition Edition(FairView view) => new()
    {
        Session = client => new SessionC2(client),
        Poll = client => new RoundPollC2(client),
        Countdown = client => new CountdownC2(client),
        Cards = client => new OwnCardsC2(client, view.Stall),
        Draws = client => new DrawShowC2(client),
        Purchase = client => new PurchaseC2(client),
        Tickets = client => new TicketsC2(client),
        Replays = client => new ReplaysC2(client),
    };

    private void showLogin() => Views.loginScreen.Show();

    /// <summary>Lets an operator see the last-rounds panel filled without waiting for a draw.</summary>
    private void AddTestRound()
    {
        var round = new itensUltimaRodada("999", Clock.Now);
        foreach (var prize in Prizes.Listed)
        {
            // Slot 0 gives card 1 of owner "G1", with no numbers.
            round.WinnersOf(prize).Add(new FakeCart(prize.Slot + 1, $"G{prize.Slot + 1}", []));
        }

        Hall.Remember(round);
        view.Idle.ShowLastRounds();
    }
}
