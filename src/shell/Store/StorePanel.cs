namespace Vorl.Shell;

/// <summary>The coin store's window: a card for each pack, each with a larger treasure.</summary>
internal sealed class StorePanel : Dialog
{
    private static readonly Ramp[] CardColors = [Ramp.Teal, Ramp.Blue, Ramp.Green, Ramp.Purple, Ramp.Red];

    private const string Fictitious = "As moedas são fictícias e servem para jogar nas máquinas.";

    private readonly List<Button> buyBtns = [];
    private readonly Label note;

    public StorePanel(Action<int> onBuy)
        : base(LobbyArt.Theme, "LOJA DE MOEDAS", 740, 336)
    {
        var places = Body.Inset(0, 8, 0, 26).Columns(CoinPack.All.Count, gap: 10);
        foreach (var (index, pack) in CoinPack.All.Index())
        {
            AddCard(index, pack, places[index]).Clicked += () => onBuy(index);
        }

        var noteStyle = LobbyArt.Theme.BodyStyle(13).Colored(LobbyArt.Theme.CaptionColor);
        note = Window.Add(new Label(Fictitious, noteStyle).At(Body.BottomStrip(16)));
        AddCloseButton("store.close");
    }

    /// <summary>
    /// A pack can be bought while no purchase is under way and its price is within the player's balance: the others
    /// are grey, and the foot of the window says why and what the player can do.
    /// </summary>
    /// <param name="balance">The player's real balance; null when it is not known, and the club decides.</param>
    public void disableBtns(bool bEnable, decimal? balance = null)
    {
        foreach (var (index, pack) in CoinPack.All.Index())
        {
            buyBtns[index].Interactable = bEnable && !(pack.Amount > balance);
        }

        var shortOf = CoinPack.All.Any(pack => pack.Amount > balance);
        note.Text = shortOf ? $"Seu saldo de {Money(balance!.Value)} não cobre os pacotes em cinza. " +
            CoinTill.MoreFunds : Fictitious;
    }

    /// <summary>The sum with its sign before the currency, as a balance that the player owes the club reads.</summary>
    private static string Money(decimal sum) =>
        (sum < 0 ? "-R$" : "R$") + Config.toCurrency(Math.Abs(sum));

    private GlossButton AddCard(int index, CoinPack pack, Box place)
    {
        var theme = LobbyArt.Theme;
        var color = CardColors[index];
        var card = Window.Add(new Picture(theme.PanelArt() with { Well = color.Darker(0.3f) }).At(place));
        var inside = card.Bounds.Inset(8);
        card.Add(new Picture(new RaysArt(color.Light.Faded(0.6f))).CenteredAt(inside.Center.X, 74, 124, 124));
        card.Add(new Picture(LobbyArt.Icon($"pack{index}")).CenteredAt(inside.Center.X, 72, 124, 104));
        card.Add(new Label(pack.Coins, theme.TitleStyle(26)).At(inside.X, 134, inside.Width, 32));
        card.Add(
            new Label("MOEDAS", theme.CaptionStyle(12).Colored(SKColors.White)).At(inside.X, 165, inside.Width, 16));
        var button = card.Add(
            GlossButton.Main($"store.pack{index}", theme, $"R$ {pack.Price}").At(inside.BottomStrip(44)));
        buyBtns.Add(button);
        return button;
    }
}
