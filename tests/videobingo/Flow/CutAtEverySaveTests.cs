using System.Globalization;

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
        var saves = new List<(int Step, byte[] Bytes)>();
        using (var uncut = new Round(key, kind))
        {
            uncut.Files.Written += (name, bytes) =>
            {
                if (name == SettingsStore.FileName)
                {
                    saves.Add((uncut.Steps, bytes));
                }
            };
            uncut.PlayOut();
            Assert.Equal((freeBalls, instalments), (uncut.FreeBalls, uncut.Instalments));
        }

        Assert.InRange(saves.Count, 4, 60);
        var left = new Dictionary<int, (long Gain, int Jackpot)>();
        foreach (var (index, (step, bytes)) in saves.Index())
        {
            if (!left.TryGetValue(step, out var after))
            {
                using var leaving = new Round(key, kind);
                leaving.PlayTo(step);
                left[step] = after = leaving.Leave();
            }

            using var cut = new Round(key, kind);
            var (debits, credits) = cut.CutAtSave(index, step, bytes, inLobby: index % 2 == 1);
            var (gain, jackpot) = cut.Gain();

            Assert.True(
                (after.Gain + debits - credits, after.Jackpot) == (gain, jackpot),
                $"{key}: a cut at save {index} of {saves.Count}, in step {step}, gained {gain} with a jackpot of " +
                $"{jackpot}, where the step would have ended with {after.Gain} and {after.Jackpot}, and the cut " +
                $"kept back debits of {debits} and credits on their way of {credits}");
        }
    }

    /// <summary>A scripted game, step by step, with a player who does the same at the same step in every run.</summary>
    private sealed class Round : IDisposable
    {
        private const string Settings = SettingsStore.FileName;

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

        public MemoryFolder Files => (MemoryFolder)play.App.Files;

        public int Steps { get; private set; }

        /// <summary>The free extra balls taken.</summary>
        public int FreeBalls { get; private set; }

        /// <summary>The most instalments paid for one extra ball.</summary>
        public int Instalments { get; private set; }

        private VirtualApp App => play.App;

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

        /// <summary>Plays up to the end of a step.</summary>
        public void PlayTo(int step)
        {
            while (Steps <= step)
            {
                Step();
            }
        }

        /// <summary>The gain and the jackpot when the player leaves now.</summary>
        public (long, int) Leave()
        {
            Undecided();
            App.Open("Menu");
            return Gain();
        }

        public (long, int) Gain() => (play.Gain(), App.Stage.Settings.GetInt(BingoMachine.JackpotKey));

        /// <summary>
        /// Plays to the end of the step of a save, with nothing reaching the club from that save on, leaves the store
        /// as that save wrote it, and starts again. Returns what the cut kept back: the debits, and those credits that
        /// the save had let go of.
        /// </summary>
        public (long Debits, long Credits) CutAtSave(int index, int step, byte[] bytes, bool inLobby)
        {
            var (writes, announced, letGo, sent) = (0, 0L, 0L, -1);
            App.Services.PlayRecords.Settling += coins => announced = coins;
            Files.Written += (name, _) =>
            {
                if (name == Settings && writes++ == index)
                {
                    (letGo, sent) = (announced, App.Network.Requests.Count);
                    App.Network.Answer("", HttpReply.Failure("The power has gone"));
                }

                announced = name == Settings ? 0 : announced;
            };
            PlayTo(step);
            var kept = App.Network.Requests.Skip(sent).Select(exchange => Amount(exchange.Url)).ToList();
            var credits = -kept.Where(amount => amount < 0).Sum();

            App.Network.Mend();
            Undecided();
            App.Files.WriteBytes(Settings, bytes);
            App.PowerCut();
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
            return (kept.Where(amount => amount > 0).Sum(), Math.Min(letGo, credits));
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

        /// <summary>The coins of a debit, or less than 0 those of a credit; 0 for any other request.</summary>
        private static long Amount(string url)
        {
            const string Field = "&vlr=";
            var at = url.IndexOf(Field, StringComparison.Ordinal);
            return url.Contains("decClientCredits", StringComparison.Ordinal) && at >= 0
                ? long.Parse(url[(at + Field.Length)..].Split('&')[0], CultureInfo.InvariantCulture)
                : 0;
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
