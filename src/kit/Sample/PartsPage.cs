/*
 * Lays out a page in the Harbour theme: three panels above, and a meter and three buttons along
 * the deck. The constructor builds it all and calls AddButtons and AddMotions to fill two of the
 * panels; after that, only click handlers act. Those handlers share the flight, celebration and
 * dialog nodes, which are joined to the page last.
 */
namespace Vorl.Kit.Sample;

/// <summary>Icons, the kinds of button, the motions, the effects and a dialog.</summary>
internal sealed class PartsPage : SamplePage
{
    private static readonly Icon[] Pictograms =
    [
        Icons.Home, Icons.Menu, Icons.Close, Icons.Plus, Icons.Minus, Icons.Left, Icons.Right, Icons.Up, Icons.Down,
        Icons.Back, Icons.Play, Icons.Pause, Icons.Stop, Icons.Forward, Icons.SoundOn, Icons.SoundOff, Icons.Music,
        Icons.Gear, Icons.Help, Icons.Info, Icons.Turbo, Icons.Auto, Icons.Refresh, Icons.Undo, Icons.Shuffle,
        Icons.Check, Icons.Lock, Icons.Star, Icons.Heart, Icons.Crown, Icons.Trophy, Icons.Gift, Icons.Cart, Icons.User,
        Icons.Trash, Icons.Infinity, Icons.Calendar, Icons.Clock, Icons.Ticket, Icons.Camera, Icons.Search, Icons.Eye,
        Icons.Mail, Icons.Print, Icons.Download, Icons.Chart, Icons.List, Icons.Grid, Icons.Globe, Icons.Warning,
        Icons.Power, Icons.Exit,
    ];

    private readonly Celebration celebration = new();
    private readonly Particulas flight = new() { mover = true };

    public PartsPage()
        : base(Themes.Harbour)
    {
        var icons = Add(new Panel(Theme, "ÍCONES").At(10, 10, 780, 186));
        // Zip ends with the shorter side. The 52 pictograms fill the 13 by 4 grid exactly, so a
        // 53rd would be dropped without an error unless the grid grows too.
        foreach (var (icon, place) in Pictograms.Zip(icons.Inside.Grid(13, 4)))
        {
            icons.Add(new Picture(icon).At(place.Centered(27, 27)));
        }

        AddButtons(Add(new Panel(Theme, "BOTÕES").At(10, 206, 440, 200)));
        AddMotions(Add(new Panel(Theme, "MOVIMENTOS").At(460, 206, 330, 200)));
        var places = Deck.Columns(3, 10);
        var level = Add(new Meter(Theme) { Emblem = new StarArt(Ramp.Sky), Text = "NÍVEL 7" }.At(places[0]));
        Add(new GlossButton("rain", Theme, "CHUVA", () => celebration.Rain()) { Icon = new CoinArt() }.At(places[1]));
        var earn = Add(new GlossButton("earn", Theme, "PONTOS") { Icon = Icons.Star }.At(places[2]));
        // Hooked up afterwards because the handler needs the button itself as an argument. The
        // null-forgiving mark relies on the Emblem given to the meter above.
        earn.Clicked += () => flight.DrawPart(earn, level.EmblemPicture!, isCoin: false);

        var dialog = new Dialog(Theme, "PRESENTE", 500) { Text = "Seu presente de hoje chegou.\nQuer abrir agora?" };
        dialog.AddPortrait(Drawings["sample#owl"], 150);
        dialog.AddButton("later", "DEPOIS");
        dialog.AddButton("accept", "ABRIR", () => celebration.Fountain(), main: true);
        dialog.AddCloseButton("close");
        // Sits where AddShow would put a show's button, but is added directly, so clicking it
        // doesn't grey it.
        Add(GlossButton.Main("dialog", Theme, "DIÁLOGO", dialog.Show).At(638, 423, 152, 52));
        this.With(flight, celebration, dialog);
    }

    private void AddButtons(Panel panel)
    {
        // These become children of the panel, not of the page. OnHidden re-enables only the page's
        // direct button children, so "greyed" stays disabled after the page is turned.
        GlossButton[] buttons =
        [
            new("plain", Theme, "MENU"),
            new("both", Theme, "TURBO") { Icon = Icons.Turbo, IsLit = true },
            new("greyed", Theme, "TRAVADO") { Icon = Icons.Lock, Interactable = false },
            new("detail", Theme, "EXTRA") { Detail = "25 moedas", Colors = Ramp.Green },
            new("lines", Theme, "APOSTA\nMÁXIMA") { Colors = Ramp.Purple, Shape = ButtonShape.Square },
            new("danger", Theme, "SAIR") { Icon = Icons.Exit, Colors = Ramp.Red, Shape = ButtonShape.Square },
        ];
        var room = panel.Inside.Inset(6, 2);
        // Six buttons meet nine cells, so the last three cells stay empty and leave room for the
        // strip of small buttons below.
        foreach (var (button, place) in buttons.Zip(room.Grid(3, 3, 8)))
        {
            Offer(button, place);
        }

        Icon[] small = [Icons.Minus, Icons.Plus, Icons.SoundOn, Icons.Gear, Icons.Help, Icons.Gift, Icons.Infinity];
        foreach (var (i, place) in room.BottomStrip(46).Columns(small.Length).Index())
        {
            // The index follows the order of the icons: 0 to 3, minus to gear, are pills, and 4 to
            // 6, help to infinity, are square.
            var shape = i < 4 ? ButtonShape.Pill : ButtonShape.Square;
            Offer(new GlossButton($"icon{i}", Theme, small[i]) { Shape = shape }, place.Centered(46, 46));
        }

        // Each click flips IsLit, so "both", which starts lit, goes dark on its first click.
        void Offer(GlossButton button, Box place) => panel.Add(button.At(place)).Clicked += () => button.IsLit ^= true;
    }

    private void AddMotions(Panel panel)
    {
        (string Name, Art Art, Behaviour Motion)[] exhibits =
        [
            ("SPIN", new RaysArt(Ramp.Gold.Mid, 10), new Spin()),
            ("PULSE", new StarArt(Ramp.Gold), new Pulse(0.15f)),
            ("BLINK", new SparkleArt(Ramp.Pink.Mid), new Blink(dimmed: 0.3f)),
            ("BOB", new BallArt(77), new Bob()),
            ("SWAY", Drawings["sample#bell"], new Sway(12, 1.2f)),
            ("SHINE", new CoinArt("$"), new Shine(1.6f)),
        ];
        // Each exhibit has its own motion instance, attached to the picture alone, so the caption
        // beneath keeps still.
        foreach (var ((name, art, motion), place) in exhibits.Zip(panel.Inside.Grid(3, 2)))
        {
            panel.Add(new Picture(art).At(place.TopStrip(58).Centered(52, 52)).With(motion));
            panel.Add(new Label(name, Theme.CaptionStyle(10)).At(place.BottomStrip(20)));
        }
    }
}
