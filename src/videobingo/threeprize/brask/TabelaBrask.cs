namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The pay table, with three pages of rules. It opens on the first.</summary>
internal sealed class TabelaBrask : PayTableScreen
{
    private const string ExtrasText =
        "Se até a 30ª bola faltar um número para um prêmio, você pode comprar até 8 bolas extras no fim do "
        + "sorteio. Da segunda em diante, qualquer uma pode sair grátis.";

    private const string JackpotText =
        "Com as 4 cartelas abertas e aposta 5 ou mais em cada, o bingo até a 30ª bola paga o acumulado.";

    private readonly (string Title, string Text)[] paginas;
    private readonly GlossButton[] buttons;

    public TabelaBrask(MachineView view, string rules)
        : base(view, rules)
    {
        paginas = [("PRÊMIOS", rules), ("BOLAS EXTRAS", ExtrasText), ("ACUMULADO", JackpotText)];
        buttons = [.. SparePlace.Inset(60, 2).Rows(paginas.Length, 5).Select(AddPage)];
        Rules.Style = Rules.Style.Sized(17);

        GlossButton AddPage(Box place, int page) => Window.Add(
            new GlossButton($"pagina{page + 1}", view.Skin.Theme, paginas[page].Title, () => escolhePagina(page))
                .At(place));
    }

    protected override void OnShown()
    {
        base.OnShown();
        escolhePagina(0);
    }

    private void escolhePagina(int page)
    {
        Rules.Text = paginas[page].Text;
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Colors = i == page ? BraskLook.Skin.Theme.MainButton : BraskLook.Skin.Theme.Button;
        }
    }
}
