namespace Vorl.Bingo;

/// <summary>A round that was drawn while the client was open, with its winners.</summary>
/// <param name="data_hora">The device's time when the draw began.</param>
public sealed class itensUltimaRodada(string numeroRodada, DateTime data_hora)
{
    public string numeroRodada { get; } = numeroRodada;

    public DateTime data_hora { get; } = data_hora;

    public List<FakeCart> ganhador1 { get; } = [];

    public List<FakeCart> ganhador2 { get; } = [];

    public List<FakeCart> ganhador3 { get; } = [];

    public List<FakeCart> WinnersOf(Prize prize) => prize switch
    {
        Prize.Quadra => ganhador1,
        Prize.Linha => ganhador2,
        _ => ganhador3,
    };
}
