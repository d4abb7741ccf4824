/*
 * Lists the leagues from which Fixture computes its matches: Id and Interval set the kick-offs,
 * Duration the end, and a team's place in Teams its strength. Stored tickets hold only outcome
 * ids, so a change to a league's Id, Interval, Duration or order of teams also changes matches
 * already bet on. Of builds the leagues timed in hours; the constructor is called directly for the
 * one timed in minutes.
 */
namespace Vorl.Practice;

/// <summary>A made-up competition that plays one match after another, for ever.</summary>
/// <param name="Interval">Minutes from one kick-off to the next.</param>
/// <param name="Duration">Minutes from a kick-off to its result.</param>
/// <param name="Teams">Strongest first.</param>
internal sealed record League(int Id, Country Country, string Name, int Interval, int Duration, string[] Teams)
{
    /// <summary>
    /// In minutes, for the leagues built by Of.
    /// </summary>
    private const int FullMatch = 105;

    /// <summary>
    /// Must stand above All, since static fields are set in the order they are written. Two
    /// countries that differ in name or flag but share an Id would form two groups, and
    /// BettingRecords.ById would throw.
    /// </summary>
    private static readonly Country Brazil = new(10, "Brasil", "br");
    private static readonly Country England = new(13, "Inglaterra", "en");

    /// <summary>Ids run from 1 and stay under <see cref="Fixture.LeagueIds"/>.</summary>
    public static IReadOnlyList<League> All { get; } =
    [
        new(1, Brazil, "Copa Relâmpago", 10, 5,
            Split("Trovão FC,Faísca EC,Ventania,Cometa Azul,Raio Verde,Furacão do Sul")),
        Of(2, Brazil, "Série Ouro", 7,
            "Atlético Serrano,Real Ipê,União Tucano,Grêmio Aurora,Vila Maré,Sabiá EC"),
        Of(3, Brazil, "Série Prata", 11,
            "Juazeiral,Porto Manso,Estrela do Cerrado,Caju FC,Três Pontes,Rio Sereno"),
        Of(4, new(11, "Argentina", "ar"), "Liga del Plata", 9,
            "Pampa Juniors,Andino Central,Río Lento,Cóndor,Yerbal,Faro Sur"),
        Of(5, new(12, "Espanha", "es"), "Liga Solar", 8,
            "Real Olivar,Costa Clara,Molinos CF,Azahar,Sierra Alta,Almendra"),
        Of(6, England, "Crown League", 10,
            "Oakbridge,Fenmoor City,Harrowgate Rovers,Millbrook,Ashvale,Port Wren"),
        Of(7, England, "Shire Cup", 17,
            "Foxley Town,Briarford,Eastmere,Kettleby United,Larkhill,Stonewick"),
        Of(8, new(14, "Itália", "it"), "Serie Lauro", 9,
            "Montefiore,Lago Blu,Vigna Nuova,Torrebianca,Pietralta,Cipresso"),
        Of(9, new(15, "Alemanha", "de"), "Waldliga", 13,
            "Eichenfeld,FC Rheinaue,Tannberg,Adlerstein,Mühlbach,Nordhafen"),
        Of(10, new(16, "Portugal", "pt"), "Liga Caravela", 12,
            "Sobreiro,Vale Doiro,Farolense,Azulejo SC,Ribamar,Pinhal Real"),
        Of(11, new(17, "França", "fr"), "Ligue Lavande", 14,
            "Beaurivage,AS Moulin,Valfleur,Rochebleue,Pont-Doré,Tilleul"),
        Of(12, new(18, "Japão", "jp"), "Sakura League", 16,
            "Kawamori,Aozora FC,Yamabuki,Umikaze,Takenoko,Hoshimura"),
    ];

    /// <summary>
    /// Seven hours become an Interval of 420 minutes.
    /// </summary>
    private static League Of(int id, Country country, string name, int hours, string teams) =>
        new(id, country, name, hours * 60, FullMatch, Split(teams));

    /// <summary>
    /// Nothing is trimmed, so the names must stand without spaces around the commas.
    /// </summary>
    private static string[] Split(string teams) => teams.Split(',');
}
