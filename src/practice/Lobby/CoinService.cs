namespace Vorl.Practice;

/// <summary>The coin balance: its poll, stakes and prizes, the level, and the coin packs.</summary>
internal sealed class CoinService(ClubContext club) : IClubService
{
    private const long CentsPerUnit = 100;

    /// <summary>
    /// The most coins that one change may move either way: what the app holds. A game's prize can come near it (a
    /// double-up's full ladder multiplies a win by 51,200, and stops there), so a lower bound would refuse a won prize;
    /// a figure past it, as a credit of 2^31 coins, is a client's fault rather than play.
    /// </summary>
    private const int MostCoinsInAChange = int.MaxValue;

    private static readonly ClubReply NotKept = ClubReply.Refused(Refusal.NotKept);
    private static readonly ClubReply BadRequest = ClubReply.Refused(Refusal.BadRequest);
    private static readonly ClubReply OutOfBounds = ClubReply.Refused(Refusal.OutOfBounds);
    private static readonly CodeRefusals Codes = new(BadRequest, ClubReply.Refused(Refusal.Conflict));

    public void Map(Routes routes)
    {
        routes.Map("rotinas_987/getClientCredits.php", club.Signed(Poll), NotKept);
        routes.Map("rotinas_987/decClientCredits.php", club.Signed(Change), NotKept, Routes.Changing);
        routes.Map("rotinas_987/buyClientCredits.php", club.Signed(BuyPack), NotKept, Routes.Changing);
    }

    private static long? CoinsInPack(int price) => price switch
    {
        20 => 50_000,
        35 => 100_000,
        40 => 150_000,
        70 => 300_000,
        100 => 500_000,
        _ => null,
    };

    private ClubReply Poll(ClubRequest request, Account account) =>
        ClubReply.Success(new { qtde = Coins(account), nivel = WireText.Number(account.Level) });

    // A prize is a debit with a minus sign; a level change is a prize of nothing that carries "nvl". The level that a
    // debit or a credit carries in "nivel" is the client's note of what it was told, which the club does not read.
    private ClubReply Change(ClubRequest request, Account account)
    {
        var level = request.Integer("nvl");
        if (request.Integer("vlr", signed: true) is not { } debit || (request.Has("nvl") && level is null))
        {
            return BadRequest;
        }

        if (Math.Abs((long)debit) > MostCoinsInAChange)
        {
            return OutOfBounds;
        }

        var terms = level is null ? $"vlr={debit}" : $"vlr={debit}&nvl={level}";
        return club.Requests.Once(request, account, terms, () =>
        {
            // A change of nothing moves no coins, and leaves no line in the ledger.
            if (debit > 0 && !club.Ledger.TryDebit(account.Id, Wallet.Coins, EntryKind.Stake, debit))
            {
                return ClubReply.Refused(Refusal.NotEnoughFunds);
            }

            if (debit < 0 && !club.Ledger.TryCredit(account.Id, Wallet.Coins, EntryKind.Prize, -(long)debit))
            {
                return OutOfBounds;
            }

            if (level is not null)
            {
                club.Accounts.SetLevel(account.Id, level.Value);
            }

            return ClubReply.Success(new { qtde = Coins(account) });
        }, Codes);
    }

    private ClubReply BuyPack(ClubRequest request, Account account)
    {
        if (request.Integer("vlr") is not { } price || CoinsInPack(price) is not { } coins)
        {
            return BadRequest;
        }

        return club.Requests.Once(request, account, $"vlr={price}", () =>
        {
            if (!club.Ledger.Holds(account.Id, Wallet.Coins, coins))
            {
                return OutOfBounds;
            }

            if (!club.Ledger.TryDebit(account.Id, Wallet.Money, EntryKind.CoinPack, price * CentsPerUnit, "Moedas"))
            {
                return ClubReply.Refused(Refusal.NotEnoughFunds);
            }

            club.Ledger.Credit(account.Id, Wallet.Coins, EntryKind.CoinPack, coins);
            return ClubReply.Success(new { qtde = WireText.Number(coins) });
        }, Codes);
    }

    private string Coins(Account account) => WireText.Number(club.Ledger.Balance(account.Id, Wallet.Coins));
}
