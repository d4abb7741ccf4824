/*
 * Holds the strings that flow code compares with or stores in Hall.currentState; ScreenSwitch.Open
 * also looks up Views.OptionScreens by such a value, so changing one must keep that dictionary's
 * keys and the menu's choices matching.
 */
namespace Vorl.Bingo;

/// <summary>The values of <see cref="HallContext.currentState"/>: which screen is in front.</summary>
public static class ScreenState
{
    public const string Main = "principal";
    public const string NoRounds = "semrodadas";
    public const string Drawing = "sorteio";
    public const string Buying = "confirmaCompra";
    public const string Options = "opcoes";
    public const string Password = "senhaNova";
    public const string Movements = "relatorio";
    public const string Settlement = "apuracao";
    public const string Reading = "leitura";
    public const string Lookup = "consulta";
    public const string Replay = "replay";
    public const string WrongVersion = "versao";
}
