namespace Vorl.Bingo;

/// <summary>The login panel, which takes its splash from the club's plain list of pictures.</summary>
public sealed class LoginC2(BingoClient mainGame)
    : credFromServer(mainGame, mainGame.Views.loginScreen, new(mainGame.Hall.Services, "PropagandasCliente.php"))
{
    protected override bool LooksUpEmptyClub => false;
}
