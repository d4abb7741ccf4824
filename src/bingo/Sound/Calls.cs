/*
 * Turns events of the game into clips of speech, each built anew when asked for. For maps the
 * club's voice number and the language number to a Calls, and Say picks the wording for its
 * Tongue. As a record it compares by Speaker and Tongue, which SoundManager.Choose uses to preload
 * the balls only when one of them has changed.
 */
namespace Vorl.Bingo;

/// <summary>What the announcer says, in one voice and one language.</summary>
public sealed record Calls(Speaker Speaker, Tongue Tongue)
{
    /// <summary>
    /// The order matters, because For uses the club's voice number as an index into it.
    /// </summary>
    private static readonly Speaker[] Voices = [Speaker.Woman, Speaker.Man, Speaker.Announcer];

    public Clip SalesClosed => Say("Vendas encerradas!", "Sales are closed!", "¡Ventas cerradas!");

    public Clip LastCards => Say("Últimas cartelas!", "Last cards!", "¡Últimos cartones!");

    /// <summary>A voice that the club names but that does not exist is taken as the first.</summary>
    public static Calls For(int voz, int lng) => new(
        voz >= 0 && voz < Voices.Length ? Voices[voz] : Voices[0],
        lng switch
        {
            0 => Tongue.Portuguese,
            1 => Tongue.English,
            _ => Tongue.Spanish,
        });

    public Clip Ball(int number) => new Speech(Numbers.Plain(number), Speaker, Tongue) { Within = 1.4f };

    /// <summary>
    /// One minute needs a wording of its own, as both verb and noun are singular.
    /// </summary>
    public Clip MinutesLeft(int minutes) => minutes == 1
        ? Say("Falta um minuto para o sorteio!", "One minute to the draw!", "¡Falta un minuto para el sorteo!")
        : Say(
            $"Faltam {minutes} minutos para o sorteio.",
            $"{minutes} minutes to the draw.",
            $"Faltan {minutes} minutos para el sorteo.");

    /// <summary>
    /// The order of the arms matters. Acumulado is taken out first, so (_, 0) and (_, 1) stand for
    /// the other prizes only. With naming 1, Quadra and Linha match before (_, 1), which leaves
    /// Bingo as the third prize. A naming other than 0 or 1 falls to the plain names.
    /// </summary>
    public Clip Won(Prize prize, int nomePremio) => (prize, nomePremio) switch
    {
        (Prize.Acumulado, 0) => Say("Keno acumulado!", "Keno jackpot!", "¡Keno acumulado!"),
        (Prize.Acumulado, 1) => Say("Prêmio acumulado!", "Jackpot prize!", "¡Premio acumulado!"),
        (Prize.Acumulado, _) => Say("Bingo acumulado!", "Bingo jackpot!", "¡Bingo acumulado!"),
        (_, 0) => new Speech(PrizeNames.Of(0)[prize].ToLowerInvariant() + "!", Speaker, Tongue),
        (Prize.Quadra, 1) => Say("Primeiro prêmio!", "First prize!", "¡Primer premio!"),
        (Prize.Linha, 1) => Say("Segundo prêmio!", "Second prize!", "¡Segundo premio!"),
        (_, 1) => Say("Terceiro prêmio!", "Third prize!", "¡Tercer premio!"),
        (Prize.Quadra, _) => Say("Quadra!", "Four in a row!", "¡Cuaterna!"),
        (Prize.Linha, _) => Say("Linha!", "Line!", "¡Línea!"),
        _ => Say("Bingo!", "Bingo!", "¡Bingo!"),
    };

    /// <summary>
    /// Passes Tongue on with the text, so that the words and the language they are spoken in agree.
    /// </summary>
    private Speech Say(string portuguese, string english, string spanish) => new(
        Tongue switch
        {
            Tongue.Portuguese => portuguese,
            Tongue.English => english,
            _ => spanish,
        },
        Speaker,
        Tongue);
}
