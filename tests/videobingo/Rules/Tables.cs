namespace Vorl.VideoBingo.Tests;

/// <summary>Cards and tables set up for a test.</summary>
internal static class Tables
{
    /// <summary>Cells of a 3 x 5 card that make no figure and no near win.</summary>
    public static readonly int[] Harmless = [0, 1, 3, 5, 7, 11, 13, 14];

    /// <summary>Numbers a card so that cell n holds n + 1.</summary>
    public static T Numbered<T>(this T card)
        where T : Cartela
    {
        for (var cell = 0; cell < card.numeros.Count; cell++)
        {
            card.setNum(cell, cell + 1);
        }

        card.Reset();
        return card;
    }

    /// <summary>Draws the numbers of some cells, each with its follow-up pass.</summary>
    public static T Hit<T>(this T card, params IEnumerable<int> cells)
        where T : Cartela
    {
        foreach (var cell in cells)
        {
            card.check(card.numeros[cell]);
            card.FollowUp();
        }

        return card;
    }

    /// <summary>
    /// Orders the balls so that the first card gets exactly <paramref name="cells"/>, the last of them on ball
    /// <paramref name="lastOn"/>, and then <paramref name="next"/> as the first extra balls. The other cards share the
    /// remaining regular balls in places that make no figure and no near win.
    /// </summary>
    public static void Arrange(this BingoGame game, IEnumerable<int> cells, int? lastOn = null, params int[] next)
    {
        var first = game.Cartelas[0].numeros;
        var wanted = cells.Select(cell => first[cell]).ToList();
        var others = game.Cartelas.Skip(1).ToList();
        var filler = Harmless.SelectMany(cell => others.Select(card => card.numeros[cell]))
            .Union(others.SelectMany(card => card.numeros))
            .ToList();
        var order = filler[..(game.Rules.Balls - wanted.Count)];
        order.InsertRange((lastOn ?? wanted.Count) - wanted.Count, wanted);
        game.simulaPremio(order.Concat(next.Select(cell => first[cell])).Union(filler));
    }

    public static void DrawAll(this BingoGame game)
    {
        while (!game.DrawIsOver)
        {
            game.DrawBall();
        }
    }
}
