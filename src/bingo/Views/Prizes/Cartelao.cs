/*
 * Lays out a winning card in the constructor, with the owner's name on top, the filled card in the
 * middle and the prize text at the foot; WinnersList makes a new one for each card it shows.
 */
namespace Vorl.Bingo;

/// <summary>A winning card, enlarged, between its owner's name and what it gets.</summary>
public sealed class Cartelao : Picture
{
    public Cartelao(Theme theme, Translator texts, Box frame, FakeCart cart, string valor)
        : base(theme.PanelArt() with { Halo = theme.ValueColor.Faded(0.7f) })
    {
        Frame = frame;
        var room = Bounds.Inset(Height * 0.045f);
        // Strips and type sizes follow the height: at 200 the margin is 9, each strip 30, and the
        // card between them gets 182 - 60 = 122.
        var line = Height * 0.15f;
        var captions = texts.translatCard();
        Add(new Label(cart.dono.ToUpperInvariant(), theme.TitleStyle(line * 0.7f)).At(room.TopStrip(line)));

        var card = Add(new CartelaB90(theme).At(room.Inset(0, line, 0, line)));
        card.Fill(cart);
        card.txtSerie.Text = $"{captions[0]} {cart.serie}";

        var foot = room.BottomStrip(line).Inset(6, 2, 6, 0);
        Add(new Label(captions[1], theme.CaptionStyle(line * 0.36f).Left).At(foot.LeftStrip(foot.Width * 0.48f)));
        Add(new Label(valor, theme.ValueStyle(line * 0.8f, theme.WinColor).Right).At(foot.RightStrip(foot.Width / 2)));
    }
}
