/*
 * Words the login panels' labels and the answers to a failed connection or login. The methods only
 * return text: choosing the message that fits a failure, and any retry it promises, is up to the
 * caller. Strings go to Pick as Portuguese, English, Spanish.
 */
namespace Vorl.Shell;

// The login panels and the connection messages.
public partial class Translator
{
    /// <summary>
    /// The 10 seconds are plain text in each language, so a change to the retry delay has to be
    /// made here three times as well.
    /// </summary>
    public string getNoServer() => Pick(
        "Desculpe Ocorreu um Erro durante a conexão, tentando novamente em 10 segundos",
        "Sorry An Connection Error Occurred, Trying Again in 10 seconds",
        "Lo sentimos, se ha producido un error de conexión, intentándolo de nuevo en 10 segundos");

    /// <summary>
    /// Promises no ten-second wait, unlike getNoServer, so it suits a failure that no timer
    /// retries.
    /// </summary>
    public string getNoServerManual() => Pick(
        "Desculpe Ocorreu um Erro durante a conexão, tente novamente",
        "Sorry An Connection Error Occurred, Please Try Again",
        "Lo sentimos, se ha producido un error de conexión, intentándolo de nuevo");

    /// <summary>
    /// Names login and password together, so the player is not told which of them was wrong.
    /// </summary>
    public string getNOSI() => Pick(
        "Login ou Senha Inválidos, Tente Novamente",
        "Invalid Login or Password, Try Again",
        "Nombre de Usuario o Contraseña no válidos, Inténtelo de Nuevo");

    public string getNOSH() => Pick(
        "Por Favor, Aguarde a Liberação pela Revenda",
        "Please Wait for Resale Liberation",
        "Por favor, espere a la liberación de Reventa");

    /// <summary>
    /// Virtual, so a derived translator can word this refusal its own way.
    /// </summary>
    public virtual string getNoRVD() => Pick(
        "REVENDA DESCONHECIDA, FAVOR VERIFICAR O ID",
        "UNKNOWN RESALE, PLEASE CHECK THE ID",
        "REVENTA DESCONOCIDA, POR FAVOR REVISE LA IDENTIFICACIÓN");

    public string getOtherLoginError() => Pick(
        "Erro Desconhecido, Tente Novamente",
        "Unknow Error, Try Again",
        "Error Desconocido, Inténtalo de Nuevo");

    /// <summary>
    /// Ends in a colon and a space so that a name can follow directly; trimming it would join the
    /// two.
    /// </summary>
    public string getLogMsg() => Pick("Bem vindo ao Clube: ", "Welcome to the club: ", "Bienvenido al club: ");

    public string getClub() => Pick("Clube", "Club", "Club");

    public string getUser() => Pick("Usuário", "User", "Usuario");

    public string getPasswd() => Pick("Senha", "Password", "Contraseña");

    public string getSave() => Pick("Salvar", "Save", "Guardar");
}
