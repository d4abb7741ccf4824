using System.Globalization;

namespace Vorl.VideoBingo;

/// <summary>
/// How one machine keeps the record of its game in play, and settles one that a power cut left: the game is played
/// again on a fresh table to where it stood, and then settled as leaving settles it, by playing out what was paid for.
/// </summary>
/// <param name="Key">The machine's scene key, under which its record is kept.</param>
/// <param name="NewGame">Makes the machine's game, as its controller does.</param>
/// <param name="Settled">Stores what the settled game changed of the machine's own, such as a letter won.</param>
public sealed record MachineRecord(
    string Key,
    Func<Random, BingoGame> NewGame,
    Action<BingoGame, ShellServices>? Settled = null)
{
    private const char Split = '/';

    /// <summary>Where a new level's reward waits while it is due: it is noted when the level is reached.</summary>
    internal string RewardKey => Key + ".reward";

    /// <summary>For <see cref="SceneEntry.SettleCut"/>: the lobby settles a cut game that is not opened again.</summary>
    public bool SettleCut(ShellServices services)
    {
        SettleReward(services, coins => services.PlayRecords.Settle(RewardKey, coins));
        return Settle(services, services.Book, parts => services.PlayRecords.Settle(Key, parts));
    }

    /// <summary>Pays a level's reward that a cut left uncollected; <paramref name="pay"/> drops it and credits it.</summary>
    internal void SettleReward(ShellServices services, Action<int> pay)
    {
        if (services.PlayRecords.Load(RewardKey) is not { } record)
        {
            return;
        }

        if (int.TryParse(record, NumberStyles.None, CultureInfo.InvariantCulture, out var coins))
        {
            pay(coins);
        }
        else
        {
            services.Stage.Log.Warning($"{Key}: the record of a level's reward could not be read, and is dropped.");
            services.PlayRecords.Clear(RewardKey);
        }
    }

    /// <summary>Draws every ball that has been paid for, in whole or in part, and has not come.</summary>
    internal static void PlayOut(BingoGame game)
    {
        while (!game.DrawIsOver)
        {
            game.DrawBall();
        }

        if (game.temExtra && game.PaidInstalments > 0)
        {
            game.DrawExtra();
        }
    }

    /// <summary>The win of a game as the book notes it, in balance units.</summary>
    internal static int WinOf(BingoGame game) => Math.Max(game.Prizes, game.Emprestimo) * game.Rules.PrizeUnit;

    /// <summary>The text that is stored: what the book knew of the win, and the game's own record.</summary>
    internal static string Write(int notedWin, BingoGame game) =>
        string.Concat(notedWin.ToString(CultureInfo.InvariantCulture), Split.ToString(), game.Record);

    /// <summary>
    /// Settles the stored record, if any: the book learns what the rest of the game decided, and <paramref name="pay"/>
    /// must drop the record and credit, in one step, the parts of the win, each with the stakes that it rests on, so that
    /// the game pays per ball as in play. An unreadable record is logged and dropped.
    /// </summary>
    internal bool Settle(
        ShellServices services, RoundBook book, Action<IReadOnlyList<(int Amount, IReadOnlyList<Stake> PaidBy)>> pay)
    {
        if (services.PlayRecords.Load(Key) is not { } record)
        {
            return true;
        }

        var game = NewGame(services.Stage.Random);
        var stakes = new ReplayedStakes(game);
        var at = record.IndexOf(Split, StringComparison.Ordinal);
        if (at < 0
            || !int.TryParse(record.AsSpan(0, at), NumberStyles.None, CultureInfo.InvariantCulture, out var noted)
            || !game.Resume(record[(at + 1)..]))
        {
            services.Stage.Log.Warning($"{Key}: the record of a game broken off could not be read, and is dropped.");
            services.PlayRecords.Clear(Key);
            return true;
        }

        // The bonuses that the game had played were noted as they ended; those that it had still to play are noted as
        // theirs, apart from what the rest of the balls won.
        PlayOut(game);
        stakes.BallsOver();
        var balls = WinOf(game);
        if (balls != noted)
        {
            book.Win(balls - noted);
        }

        game.SettleBonuses();
        var win = WinOf(game);
        if (win > balls)
        {
            book.WinBonus(win - balls);
        }

        pay(stakes.PayOff(services.PlayRecords.StakesOf(Key)));
        book.EndRound();
        Settled?.Invoke(game, services);
        return true;
    }
}
