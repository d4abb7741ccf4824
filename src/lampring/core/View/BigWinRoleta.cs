namespace Vorl.LampRing;

/// <summary>
/// The pop-up of a big win: a symbol and the coins. Its caller hides it. A game may dress it differently.
/// </summary>
public class BigWinRoleta : Node
{
    private readonly Particles coins;

    public BigWinRoleta(Theme theme)
        : this(theme, new Vector2(760, 440))
    {
    }

    protected BigWinRoleta(Theme theme, Vector2 size)
    {
        Size = size;
        txtGanho = new PainelLed(5, theme.WinColor);
        coins = Add(new Particles(Sprays.CoinFountain) { Position = Size * new Vector2(0.5f, 0.6f), Zoom = 1.8f });
        Dress(theme);
        Add(new autoScale());
        Hide();
    }

    protected Picture simbolo { get; } = new();

    protected PainelLed txtGanho { get; }

    /// <param name="value">In coins.</param>
    public virtual void showBigWin(Art? simb, int value)
    {
        simbolo.Art = simb ?? new CoinArt("$");
        updatevalue(value);
        Show();
        coins.Burst(26);
    }

    public virtual void updatevalue(int value) => txtGanho.setNum(value);

    /// <summary>Adds the pop-up's pictures. It runs inside the constructor.</summary>
    protected virtual void Dress(Theme theme)
    {
        var plate = Bounds.Inset(0, 60, 0, 0);
        Add(new Picture(new GlowArt(SKColors.Black)).At(Bounds.TopStrip(300).Inset(-260, 0).Offset(0, -110)));
        Add(new Picture(theme.PanelArt() with { RimWidth = 12, Radius = 48, Halo = theme.Title.Mid }).At(plate));
        Add(new Bulbs(36, 16, 38).At(plate.Inset(24)));
        Add(new Picture(new RaysArt(theme.Title.Mid.Faded(0.7f))).At(30, 110, 310, 310));
        Add(simbolo.At(70, 150, 230, 230).With(new Pulse()));
        Add(new Label("VOCÊ GANHOU", theme.CaptionStyle(15)).At(330, 176, 370, 50));
        Add(txtGanho.At(330, 236, 370, 124));
        Add(new Picture(theme.LogoArt("GRANDE PRÊMIO") with { Arch = 0.1f }).At(10, -20, 740, 170));
    }
}
