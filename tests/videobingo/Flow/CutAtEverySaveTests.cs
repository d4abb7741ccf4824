namespace Vorl.VideoBingo.Tests;

/// <summary>
/// A power cut can fall between two saves of one step. Whatever save it follows, the next start must pay what the
/// game would have paid had the step run to its end, once; short only of a credit that its save had let go of, and
/// over only by a debit that its save had recorded, since neither request had gone.
/// </summary>
public sealed class CutAtEverySaveTests
{
    private const long Coins = 10_000_000;

    public enum Kind
    {
        /// <summary>A win on a small figure and a bigger near win: a loan, and every extra ball bought.</summary>
        Extras,

        /// <summary>A full card at the highest bet, which wins the jackpot.</summary>
        Jackpot,

        /// <summary>The border, one extra ball short; the extra ball that completes it brings the shoot-out.</summary>
        Shootout,
    }

    /// <summary>The machine, the game, and the free extra balls and the instalments of one ball that it comes to.</summary>
    public static TheoryData<string, Kind, int, int> Rounds => new()
    {
        { "wumbra2", Kind.Extras, 1, 1 },
        { "wumbra2", Kind.Jackpot, 0, 0 },
        { "varnel", Kind.Extras, 0, 3 },
        { "pintra", Kind.Shootout, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void A_cut_at_any_save_of_a_game_pays_at_the_next_start_what_the_step_would_have(
        string key, Kind kind, int freeBalls, int instalments)
    {
        Round? round = null;
        var kills = new EveryKill<(long Gain, int Jackpot)>
        {
            At = KillAt.AfterSaves,
            OnlyTold = true,
            Later = null,
            Start = () => (round = new Round(key, kind)).App,
            Play = _ => round!.PlayOut(),
            Resume = (_, kill) => round!.Resume(inLobby: kill.Index % 2 == 1),
            Leave = _ => round!.Leave(),
            Figures = _ => round!.Gain(),
            Less = (figures, onTheWay) => figures with { Gain = figures.Gain - onTheWay },
        };
        Assert.InRange(kills.Moments.Count, 4, 60);
        Assert.Equal((freeBalls, instalments), (round!.FreeBalls, round.Instalments));
        var report = kills.Run();
        Assert.True(report.Holds, $"{key}:\n{report.Faults}");
    }

    /// <summary>A scripted game, step by step, with a player who does the same at the same step in every run.</summary>
    private sealed class Round : IDisposable
    {
        private readonly Playing play;
        private readonly string key;
        private readonly Kind kind;
        private bool started;
        private bool loaned;
        private bool moved;

        public Round(string key, Kind kind)
        {
            (this.key, this.kind) = (key, kind);
            play = new Playing(key, Coins);
            play.Game.Aposta = kind == Kind.Shootout ? 0 : play.Game.Rules.Apostas.Count - 1;
            Arrange(play.Game, kind);
        }

        public VirtualApp App => play.App;

        public int Steps { get; private set; }

        /// <summary>The free extra balls taken.</summary>
        public int FreeBalls { get; private set; }

        /// <summary>The most instalments paid for one extra ball.</summary>
        public int Instalments { get; private set; }

        private BingoMachine Machine => play.Machine;

        private BingoGame Game => play.Game;

        /// <summary>The extra balls that the player buys: all of them, or only the one that brings the shoot-out.</summary>
        private int Wanted => kind == Kind.Shootout ? 1 : Game.Rules.Extras;

        private bool IsOver =>
            moved && (Machine.Phase == Phase.Clean || Machine is { Phase: Phase.Finished, Game.Ganho: 0 });

        public void PlayOut()
        {
            while (!IsOver)
            {
                Step();
            }
        }

        /// <summary>Leaves now.</summary>
        public void Leave()
        {
            Undecided();
            App.Open("Menu");
        }

        /// <summary>The gain and the jackpot.</summary>
        public (long, int) Gain() => (play.Gain(), App.Stage.Settings.GetInt(BingoMachine.JackpotKey));

        /// <summary>Starts again after a cut, through the lobby or in the game, and leaves.</summary>
        public void Resume(bool inLobby)
        {
            Undecided();
            if (inLobby)
            {
                App.Start();
                App.LogIn();
            }
            else
            {
                App.Open(key);
            }

            App.Wait(3);
            App.Open("Menu");
        }

        public void Dispose() => play.Dispose();

        private static void Arrange(BingoGame game, Kind kind)
        {
            switch (kind)
            {
                case Kind.Jackpot:
                    game.Arrange(game.Table.FullCard.Cells);
                    break;
                case Kind.Shootout:
                    game.Arrange([0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 1], next: 13);
                    break;
                default:
                    var win = game.Table.FiguresOf(0).First().Cells;
                    var near = game.Table.FiguresOf(game.Table.premios.Length / 2).First().Cells;
                    var missing = near.Last(cell => !win.Contains(cell));
                    game.Arrange(win.Union(near).Where(cell => cell != missing));

                    // The near win holds the offer to its last extra ball, which completes it.
                    var first = game.Cartelas[0].numeros;
                    var others = game.bolas.Skip(game.Rules.Balls).Except(first).Take(game.Rules.Extras - 1);
                    game.simulaPremio([.. game.bolas.Take(game.Rules.Balls), .. others, first[missing]]);
                    break;
            }
        }

        /// <summary>What nobody has decided yet, as the kicks of a shoot-out, is drawn alike on every road.</summary>
        private void Undecided() => App.Script(new double[1000]);

        private void Step()
        {
            if (!started)
            {
                Machine.onJoga();
                started = true;
            }
            else if (Machine.podeComprar)
            {
                Buy();
            }
            else if (Steps % 20 == 0 && kind == Kind.Shootout)
            {
                _ = App.TryPress("time1") || App.TryPress("alvo1") || App.TryPress("pagaCartela");
            }
            else if (Machine.Phase == Phase.Finished && Game.Ganho > 0)
            {
                Machine.onJoga();
            }

            moved |= Machine.Phase != Phase.Clean;
            App.Step();
            Steps++;
        }

        private void Buy()
        {
            if (!loaned && Game.Ganho > 0)
            {
                Machine.antecipa();
                loaned = true;
            }
            else if (Machine.Phase == Phase.Peeking || Machine.NextPressIsPaidFor
                || (Game.extraIndex < Wanted && Machine.Creditos >= Game.ExtraCost))
            {
                FreeBalls += Game.ExtraCost == 0 && !Machine.NextPressIsPaidFor ? 1 : 0;
                Instalments = Math.Max(Instalments, Game.PaidInstalments + 1);
                Machine.compraExtra();
            }
            else
            {
                Machine.fechaCompra();
            }
        }
    }
}
