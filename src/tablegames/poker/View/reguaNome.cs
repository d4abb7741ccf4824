/*
 * Shows a winning hand's name on a ribbon that stays hidden until showRegua sets the text and pops
 * it in, and hideRegua removes it.
 */
namespace Vorl.TableGames.Poker;

/// <summary>The ribbon that names a winning hand.</summary>
internal sealed class reguaNome : Picture
{
    private readonly Label txtPremio = new(PokerLook.Theme.TitleStyle(32));

    public reguaNome()
        : base(new RibbonArt(Ramp.Red, Metal.Gold))
    {
        Add(txtPremio.At(60, 8, 350, 42));
        Hide();
    }

    public void showRegua(string pname)
    {
        txtPremio.Text = pname;
        this.PopIn();
    }

    public void hideRegua() => Hide();
}
