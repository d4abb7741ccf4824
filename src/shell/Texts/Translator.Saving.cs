namespace Vorl.Shell;

// The notice that holds the play while the device cannot save.
public partial class Translator
{
    public string SavingTitle() => Pick("AGUARDE", "PLEASE WAIT", "ESPERE");

    public string SavingText() => Pick(
        "Não foi possível gravar os dados neste aparelho. O jogo continua sozinho assim que a gravação voltar.",
        "Your play could not be saved on this device. The game goes on by itself as soon as saving works again.",
        "No se pudo guardar el juego en este aparato. El juego sigue solo en cuanto se pueda guardar de nuevo.");
}
