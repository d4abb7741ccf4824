namespace Vorl.Bingo;

/// <summary>The controller of the first edition, whose ways are the core's own.</summary>
public sealed class Bingo90 : BingoClient
{
    public Bingo90(HallContext hall, HallViews views)
        : base(hall, views, new BingoEdition())
    {
        var splash = new LoginSplash(Services, "PropagandasCliente2.php", "static");
        views.loginScreen.Add(new credFromServer(this, views.loginScreen, splash));
    }
}
