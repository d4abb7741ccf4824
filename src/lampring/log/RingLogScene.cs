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
        Add(GlossButton.Main("logOpen", Look, "VER JOGADAS", () => screen.Open(dBase.GetJogadas())).At(rows[0]));
        Add(new GlossButton("logSample", Look, "GERAR EXEMPLOS", AddSamples).At(rows[1]));
        Add(new GlossButton("logClear", Look, "APAGAR TUDO", dBase.CreateDB).At(rows[2]));
        Add(new GlossButton("lobby", Look, "SAIR", () => Stage.Scenes.Load(SceneCatalog.Lobby)).At(rows[3]));
        Add(screen);
    }

    public static SceneEntry Entry { get; } = new("ringLog", "Jogadas", services => new RingLogScene(services))
    {
        Soak = new() { HasRounds = false },
    };

    private void AddSamples()
    {
        var rules = Vultrena.Rules;
        var stakes = new Stakes(rules.Boxes);
        var last = dBase.GetJogadas().LastOrDefault() ?? new Jogada { CreditoFinal = SampleCredits };
        for (var play = 0; play < SamplePlays; play++)
        {
            var stop = rules.DrawStop(Stage.Decor);
            var lamp = rules.Lamps[stop];
            last = Jogada.Begin(last.CreditoFinal, last.StopPos, stakes.coinIndex, JackpotRules.jackpotsInicial) with
            {
                Id = last.Id + 1,
                StopPos = stop,
                isBonus = lamp.isBonus ? lamp.Mult : Jogada.NoBonus,
                CreditoFinal = last.CreditoFinal - stakes.Total + (
                    lamp.isBonus ? 0 : stakes.WinOn(lamp) * stakes.CoinValue),
            };
            dBase.insertJogada(last);
        }
    }
}
