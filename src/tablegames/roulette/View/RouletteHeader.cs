/*
 * Lays out the panel at the top of the screen and exposes the parts that change during play. It
 * updates nothing by itself: RouletteView passes spins to numerosSorteados and stats, and wobbles
 * the croupier on a win.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The croupier, and all that she announces: the time, the jackpot, past numbers and messages.</summary>
internal sealed class RouletteHeader : Node
{
    private static readonly Theme Look = RouletteLook.Theme;

    public RouletteHeader(RouletteGame game)
    {
        Add(Croupier.At(192, 0, 104, 124).With(new Bob(1.5f, 3)));
        Add(new Picture(RouletteLook.Logo).At(296, 3, 222, 60));
        Add(txtTmr.At(524, 6, 166, 54));
        Add(txtRodada.At(298, 64, 92, 47));
        // Set once from BettingTable and not changed afterwards, so it stays a local and not a
        // property.
        var txtAcumulado = new Meter(Look, "ACUMULADO", format: Numbers.Plain) { Value = BettingTable.Acumulado };
        Add(txtAcumulado.At(396, 64, 122, 47));
        Add(txtAcuNum.At(524, 64, 166, 47));
        numerosSorteados = Add(new NumerosSorteados(new Box(200, 115, 490, 45), game.betFromHist));
        // The backing goes in before txtMsg so that the text lies over it, with 16 units free on
        // either side.
        Add(new Picture(Look.PillArt() with { Well = Ramp.Red.Darker(0.5f) }).At(200, 163, 490, 31));
        Add(txtMsg.At(216, 165, 458, 27));
        stats = Add(new Estatisticas(new Box(697, 4, 258, 191)));
    }

    public Picture Croupier { get; } = new(RouletteLook.Art["casino#croupier"]);

    public Meter txtTmr { get; } = new(Look, "TEMPO");

    public Meter txtRodada { get; } = new(Look, "RODADA", SKColors.White, Numbers.Plain);

    public Meter txtAcuNum { get; } = new(Look, "Nº DO ACUMULADO") { Text = "?" };

    public Label txtMsg { get; } = new(Look.BodyStyle(18) with { Wraps = false, Face = Face.Bold });

    public NumerosSorteados numerosSorteados { get; }

    public Estatisticas stats { get; }
}
