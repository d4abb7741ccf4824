namespace Vorl.Bingo;

/// <summary>Switches between the panel of players with a login and that of players with a paper ticket.</summary>
public sealed class pnJoga : GlossButton
{
    private readonly Node pnOnline;
    private readonly Node pnNonOnline;

    public pnJoga(Theme theme, Node pnOnline, Node pnNonOnline)
        : base("ticketLogin", theme, "LOGIN")
    {
        this.pnOnline = pnOnline;
        this.pnNonOnline = pnNonOnline;
        Icon = Icons.User;
        Clicked += toggleMe;
    }

    public void toggleMe()
    {
        pnOnline.Visible = Visible;
        pnNonOnline.Visible = Visible = !Visible;
    }
}
