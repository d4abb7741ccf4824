namespace Vorl.VideoBingo.Tests;

/// <summary>A machine in a running app, with the club's balance in sight.</summary>
internal sealed class Playing : IDisposable
{
    private readonly long opening;

    public Playing(string key, long? coins = null, bool operatorKeys = false)
    {
        App = VirtualApp.Playing(key, operatorKeys: operatorKeys);
        if (coins is not null)
        {
            App.SetBalance(coins.Value);
        }

        opening = App.Balance;
        Machine = App.Find<MachineScene>().Machine;
    }

    public VirtualApp App { get; }

    public BingoMachine Machine { get; }

    public BingoGame Game => Machine.Game;

    /// <summary>Plays a game arranged as in <see cref="Tables.Arrange"/>, until it waits for the player.</summary>
    public void Play(IEnumerable<int> cells, params int[] next)
    {
        Game.Arrange(cells, next: next);
        App.Press("btJoga");
        Until(Phase.Offering, Phase.Finished);
    }

    public void Until(params Phase[] phases) => App.WaitUntil(() => phases.Contains(Machine.Phase));

    /// <summary>What the club's balance has gained since the machine opened, once the requests have arrived.</summary>
    public long Gain()
    {
        App.WaitUntil(() => !App.Services.CreditServer.sending);
        return App.Balance - opening;
    }

    public void Dispose() => App.Dispose();
}
