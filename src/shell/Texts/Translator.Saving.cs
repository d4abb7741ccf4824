namespace Vorl.Shell;

// The notice that holds the play while the device cannot save. It speaks the language of the screen in front of it,
// as the scene's entry gives it (ScreenLanguage).
public partial class Translator
{
    public static string SavingTitle(int language) => Pick(language, "AGUARDE", "PLEASE WAIT", "ESPERE");

    /// <param name="staked">
    /// The play since the last good save made no stake: what it was in the middle of was staked already and is
    /// settled from what was kept, rather than lost.
    /// </param>
    public static string SavingText(int language, bool staked) => staked
        ? Pick(
            language,
            "Não foi possível gravar os dados neste aparelho. A aposta já feita vale: a jogada é concluída a partir do " +
            "que estava gravado. O jogo continua sozinho assim que a gravação voltar.",
            "Your play could not be saved on this device. The stake already made counts: the play is settled from what " +
            "was saved. The game goes on by itself as soon as saving works again.",
            "No se pudo guardar el juego en este aparato. La apuesta ya hecha vale: la jugada se concluye a partir de lo " +
            "guardado. Sigue solo en cuanto se pueda guardar de nuevo.")
        : SavingText(language);

    public static string SavingText(int language) => Pick(
        language,
        "Não foi possível gravar os dados neste aparelho: a última jogada não valeu e o jogo volta ao que estava " +
        "gravado. Ele continua sozinho assim que a gravação voltar.",
        "Your play could not be saved on this device: the last play did not count, and the game goes back to what " +
        "was saved. It goes on by itself as soon as saving works again.",
        "No se pudo guardar el juego en este aparato: la última jugada no valió y el juego vuelve a lo guardado. " +
        "Sigue solo en cuanto se pueda guardar de nuevo.");

    /// <summary>The language, in the club's numbering, of a screen whose texts follow the device's.</summary>
    public static int OfDevice(SystemLanguage language) => language switch
    {
        SystemLanguage.Portuguese => Portuguese,
        SystemLanguage.Spanish => Spanish,
        _ => English,
    };

    private static string Pick(int language, string portuguese, string english, string spanish) => language switch
    {
        Portuguese => portuguese,
        English => english,
        _ => spanish,
    };
}
