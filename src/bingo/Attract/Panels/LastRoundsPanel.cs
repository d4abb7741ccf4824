namespace Vorl.Bingo;

/// <summary>The rounds drawn since the client was opened, newest first. A prize's winners take turns.</summary>
public abstract class LastRoundsPanel(HallContext hall) : AttractPanel(hall)
{
    /// <summary>The rows of the largest panel.</summary>
    public const int MostRows = 6;

    private const float WinnerSeconds = 5;

    private List<itensUltimaRodada> shown = [];
    private int turn;

    protected static IReadOnlyList<Prize> Prizes { get; } = [Prize.Quadra, Prize.Linha, Prize.Bingo];

    protected List<LastRoundRow> Rows { get; } = [];

    protected override void OnShown()
    {
        shown = [.. NewestFirst(Hall.ultimas).Take(Rows.Count)];
        turn = 0;
        Every(nameof(proximoGanhador), WinnerSeconds, WinnerSeconds, proximoGanhador);
    }

    /// <summary>The rounds in the order that the panels show them.</summary>
    public static IEnumerable<itensUltimaRodada> NewestFirst(IEnumerable<itensUltimaRodada> rounds) =>
        // Of two numbers written as texts, the longer is the larger.
        rounds
            .OrderByDescending(round => round.numeroRodada.Length)
            .ThenByDescending(round => round.numeroRodada, StringComparer.Ordinal);

    protected override void OnHidden()
    {
        base.OnHidden();
        Rows.ForEach(row => row.Empty());
    }

    protected void prepara()
    {
        foreach (var (row, round) in Rows.Zip(shown))
        {
            row.Fill(round, turn);
        }
    }

    private void proximoGanhador()
    {
        turn++;
        prepara();
    }
}
