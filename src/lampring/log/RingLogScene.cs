/*
 * Builds a menu over a DataService that it owns: one button reads the log and opens it in a
 * LogScr, one adds sample plays, one empties the table. AddSamples simulates a chain of plays,
 * each starting from the credits and the stop of the one before, and stores each as it is made. A
 * later batch carries on from the newest stored play.
 */
namespace Vorl.LampRing;

/// <summary>Shows the play log. No game writes to it, so this scene can add sample plays.</summary>
public sealed class RingLogScene : ShellScene
{
    private const string DatabaseName = "jogadas.db";
    private const int SamplePlays = 20;
    private const int SampleCredits = 20_000;

    private static readonly Theme Look = Vultrena.Game.Theme with { Scale = 1 };

    private readonly DataService dBase;

    public RingLogScene(ShellServices services)
        : base(services, Canvases.Standard)
    {
        dBase = new DataService(services.Stage.Files, Log, DatabaseName);
        Finally(dBase.Dispose);
        var screen = new LogScr(Look);
        Add(new Picture(Vultrena.Game.Look.Backdrop).Filling());
        Add(new Picture(Vultrena.Arts["witch"]).At(400, 60, 380, 380));
        var rows = new Box(60, 90, 300, 300).Rows(4, 16);
        // The log is read at each press, so the table shows the plays stored up to then.
        Add(GlossButton.Main("logOpen", Look, "VER JOGADAS", () => screen.Open(dBase.GetJogadas())).At(rows[0]));
        Add(new GlossButton("logSample", Look, "GERAR EXEMPLOS", AddSamples).At(rows[1]));
        Add(new GlossButton("logClear", Look, "APAGAR TUDO", dBase.CreateDB).At(rows[2]));
        Add(new GlossButton("lobby", Look, "SAIR", () => Stage.Scenes.Load(SceneCatalog.Lobby)).At(rows[3])
            .WithKey(Key.Escape));
        Add(screen);
    }

    public static SceneEntry Entry { get; } = new("ringLog", "Jogadas", services => new RingLogScene(services))
    {
        Soak = new() { HasRounds = false },
    };

    /// <summary>
    /// Plays a few rounds of Vultrena's rules at the usual bet, from bottles part filled. The hit that fills one plays
    /// its bonus, as the rules do for the odds.
    /// </summary>
    private void AddSamples()
    {
        var rules = Vultrena.Rules;
        var stakes = new Stakes(rules.Boxes);
        // One counter for each bonus, starting from 0 to HitsToFill - 1, so no bottle starts full.
        // They live only for this batch.
        int[] hits = [.. rules.Bonuses.Select(_ => Stage.Decor.Next(RingRules.HitsToFill))];
        var last = dBase.GetJogadas().LastOrDefault() ?? new Jogada { CreditoFinal = SampleCredits };
        for (var play = 0; play < SamplePlays; play++)
        {
            var stop = rules.DrawStop(Stage.Decor);
            var lamp = rules.Lamps[stop];
            // On a bonus lamp, Mult is the index of the bonus, not a multiplier. The && counts a
            // hit only on such lamps, and the remainder is 0 at each multiple of HitsToFill, so a
            // bonus can open again within a batch.
            var opens = lamp.isBonus && ++hits[lamp.Mult] % RingRules.HitsToFill == 0;
            // A bonus lamp that does not fill its bottle pays 0; the stake is still taken below.
            var coins = lamp.isBonus ? (opens ? BonusPrize(rules.Bonuses[lamp.Mult]) : 0) : stakes.WinOn(lamp);
            // Everything on the right still reads the previous play, as last is replaced only at
            // the end. With 20000 credits, a stake of 100 and 40 coins worth 10 each, the play
            // ends at 20000 - 100 + 400 = 20300.
            last = Jogada.Begin(last.CreditoFinal, last.StopPos, stakes.coinIndex, JackpotRules.jackpotsInicial) with
            {
                Id = last.Id + 1,
                StopPos = stop,
                isBonus = opens ? lamp.Mult : Jogada.NoBonus,
                CreditoFinal = last.CreditoFinal - stakes.Total + (coins * stakes.CoinValue),
            };
            dBase.insertJogada(last);
        }
    }

    /// <summary>
    /// A bonus without a Prize function pays one of the starting jackpots, drawn at random.
    /// </summary>
    private int BonusPrize(BonusRule bonus) =>
        bonus.Prize?.Invoke(Stage.Decor) ?? Stage.Decor.Pick(JackpotRules.jackpotsInicial);
}
