namespace Vorl.TableGames.Poker;

/// <summary>Bets and prizes, in credits of a hundred coins.</summary>
public static class PayTable
{
    public const int CoinsPerCredit = 100;
    public const int NoPrize = -1;
    public const int JacksOrBetter = 9;

    /// <summary>The steps of the bet. They do not all rise.</summary>
    public static IReadOnlyList<int> betMult { get; } = [1, 2, 3, 4, 5, 56, 79, 45, 91, 97];

    public static IReadOnlyList<int> valorAposta { get; } = [600, 300, 80, 40, 12, 9, 7, 5, 3, 4];

    public static IReadOnlyList<string> strPremios { get; } =
    [
        "FIVE OF A KIND", "ROYAL FLUSH", "STRAIGHT FLUSH", "FOUR OF A KIND", "FULL HOUSE", "FLUSH", "STRAIGHT",
        "THREE OF A KIND", "TWO PAIR", "MINIBONUS (Jacks or Better)",
    ];

    public static int formataGanho(int pre, int bet, int minibonus) => pre switch
    {
        NoPrize => 0,
        JacksOrBetter => (valorAposta[pre] * bet) + minibonus,
        _ => valorAposta[pre] * bet,
    };

    /// <summary>What a lost hand adds to the minibonus: ten for each whole hundred of the bet.</summary>
    public static int MinibonusGrowth(int bet) => bet / 100 * 10;
}
