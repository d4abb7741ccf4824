/*
 * Words the replay prompts and the notices about cards added from paper tickets. The caller picks
 * the text and fills in the round where a marker stands for it.
 */
namespace Vorl.Shell;

// Replays and paper tickets.
public partial class Translator
{
    public string getRoundRpy() => Pick("RODADA:", "ROUND:", "RONDA:");

    public string getOk() => Pick("OK", "OK", "Okay?");

    public string getdiffRound() => Pick(
        "As cartelas não pertence a rodada atual",
        "The cards do not belong to the current round",
        "Las targetas no pertencen a la ronda actual");

    /// <summary>
    /// Uses %r where the purchase texts use %rd, so the two need separate replacements: putting 120
    /// for %r into a purchase text would leave "120d".
    /// </summary>
    public string getReplaymsgFromQR() => Pick(
        "À Rodada %r, já foi sorteada, deseja ver o Replay?",
        "Round %r has already been drawn, do you want to see the Replay?",
        "La ronda %r ya ha sido sorteada, ¿quieres ver la Repetición?");

    public string getAddedCardsa() => Pick(
        "os prêmios para cartelas adicionadas serão pagos pelo ponto de venda",
        "Prizes for added cards will be paid by sales point",
        "Los premios por la targetas añadidas serán pagados por el punto de venta");
}
