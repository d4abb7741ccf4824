using System.Globalization;

namespace Vorl.Bingo;

/// <summary>The labels of one round on a last-rounds panel, wherever the panel has put them.</summary>
public sealed class LastRoundRow(Label txtRodada)
{
    private readonly List<(Label Label, Func<itensUltimaRodada, int, string> Text)> cells =
        [(txtRodada, (round, _) => round.numeroRodada)];

    public void AddTime(Label label, string format) =>
        cells.Add((label, (round, _) => round.data_hora.ToString(format, CultureInfo.InvariantCulture)));

    public void AddWinner(Label label, Prize prize, Func<FakeCart, string> text) => cells.Add(
        (label, (round, turn) => round.WinnersOf(prize) is [_, ..] cards ? text(cards[turn % cards.Count]) : ""));

    /// <param name="turn">How often the winners have changed places.</param>
    public void Fill(itensUltimaRodada round, int turn) =>
        cells.ForEach(cell => cell.Label.Text = cell.Text(round, turn));

    public void Empty() => cells.ForEach(cell => cell.Label.Text = "");
}
