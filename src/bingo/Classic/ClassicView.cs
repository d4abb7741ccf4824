/*
 * Places the hall's parts in the boxes of a ClassicLayout and hands the controller the ones it
 * drives through Views. The constructor does the work, and the helpers below it each build one
 * group, add it to the tree and return the node to keep. Entries in the HallViews initializer run
 * as they are written, so moving one also changes what it covers. Translated captions are bound
 * through hall.Captions as functions of a Translator instead of being passed as finished strings.
 */
namespace Vorl.Bingo;

/// <summary>
/// Builds the first edition's screens. They are added from the back to the front, in the order written.
/// </summary>
public sealed class ClassicView : Node
{
    /// <summary>
    /// Shared by the sockets painted on the rail and by the BallRail that runs over them, so that
    /// the two agree.
    /// </summary>
    private const int RailPlaces = 4;

    private readonly HallContext hall;
    private readonly ClassicLayout layout;
    private readonly Theme theme;

    public ClassicView(HallContext hall, ClassicLayout layout)
    {
        this.hall = hall;
        this.layout = layout;
        theme = hall.Theme;
        // Set before the backdrop is added, because the backdrop is laid over Bounds.
        Size = hall.Size;
        Zoom = HallContext.Zoom;
        Add(hall.fundos.fundo.At(Bounds));
        Add(new Picture(new LogoSignArt()).At(layout.Logo));

        // The dock is added ahead of the meters and screens, so they lie over it. Its labels and
        // buttons are handed on through Views below.
        var dock = Add(new ClassicDock(hall, layout));
        var round = layout.RoundAndPrice;
        var clocks = layout.Clocks.Columns(2, 6);
        var message = Add(new Picture(theme.PillArt() with { RimWidth = 2 }).At(layout.Message));
        var line = message.Add(new Label(theme.ValueStyle(13, SKColors.White)).At(message.Bounds.Inset(14, 2)));
        // Shares the box of the best cards' panel. It is only made here and is added after that
        // panel, so that it covers the list when shown.
        var notice = new Panel(theme).At(layout.Best).Hidden();
        // The help screen is made here so that the dock's button can open it, but AddLogin adds it
        // to the tree, which fixes its depth. The pictures come from a function of the page
        // number.
        var help = new helpScreen(hall, page => HelpPictures.Of(hall, page));
        dock.Help.Clicked += help.Show;
        // Centred across on the cards but in height on the message line, so the waiting and
        // no-connection signs lie over that line.
        var signs = Box.Around(new Vector2(layout.Cards.Center.X, layout.Message.Center.Y), 190, 28);
        var replaying = new Sign(theme, layout.Message.LeftStrip(110), Icons.Play, "REPLAY", Ramp.Purple).Beside(line);
        var aside = layout.Message.RightStrip(110);

        // C# evaluates these entries from top to bottom, and most of them call Add. AddBalls must
        // therefore stay above txtBalls, which takes the label it hands out, and the spoken
        // dialogs stay last to lie in front of the login and the option screens.
        Views = new HallViews
        {
            txtMsg = line,
            txtRodada = AddMeter(round.Inset(0, 0, 92, 0), texts => texts.getRound()),
            txtValor = AddMeter(round.RightStrip(86), texts => texts.getCardPrice(), theme.WinColor),
            txtHoraAtual = AddMeter(clocks[0], texts => texts.getCurTime()),
            txtHoraProxima = AddMeter(clocks[1], texts => texts.getNextRound(), theme.ValueColor),
            txtCred = dock.Credits,
            txtBet = dock.Bet,
            txtGanho = dock.Won,
            btnCompra = dock.Buy,
            btnProgramadas = dock.Scheduled,
            btnOpcoes = dock.Options,
            btnLobby = dock.Exit,
            btMan = dock.Colours,
            Jackpot = Add(new JackpotSign(hall, layout.Jackpot)),
            pNum = Add(new piscaNum(hall, layout.Prizes)),
            Balls = AddBalls(out var ballCount),
            txtBalls = ballCount,
            cartelasOnline = Add(new ScrollCartelas(theme, layout.Cards, 2, 2, Invitation(layout.Cards.Size))),
            top7 = AddBestCards(),
            trofeus = Add(new TrofeusCtl(layout.Stage.TopStrip(38).LeftStrip(102), ClassicLook.Cups)),
            discount = Add(new Discount(hall, layout.Discount)),
            frAvisos = Add(notice),
            txtAvisos = notice.Add(new Label(theme.TitleStyle(22).Wrapped).At(notice.Inside.Inset(8))),
            tReplay = Add(replaying),
            Idle = Add(NewAttractCycle()),
            tmrS = Add(new TimerScr(hall, ClassicLook.Pictures["props#happy"], ClassicLook.Pictures["props#sad"])),
            winnerList = Add(new WinnersList(hall, ClassicLook.Cups)),
            scrPremio = Add(new premiosScr(hall, ClassicLook.Cups)),
            tAguarde = Add(new Sign(theme, signs, Icons.Clock, "AGUARDE...", Ramp.Orange).Over(line, aside)),
            semNet = Add(Sign.NoConnection(hall, signs).Over(line, aside)),
            menuOpt = Add(new OptionsMenu(hall)),
            OptionScreens = new Dictionary<string, Node>
            {
                [ScreenState.Password] = Add(new TrocaSenha(hall)),
                [ScreenState.Movements] = Add(new Movimentacao(hall)),
                [ScreenState.Settlement] = Add(new scrApura(hall)),
                [ScreenState.Reading] = Add(new scrRelogio(hall)),
                [ScreenState.Lookup] = Add(new scrConsultaCartela(hall)),
            },
            scrReplay = Add(new ReplayScreen(hall)),
            Programada = Add(new listaProgramada(hall)),
            telaCompra = Add(new compraScr(hall)),
            loginScreen = AddLogin(behind: help),
            replayAsk = AddSpoken(new MsgReplay(hall)),
            msgReplay = AddSpoken(new RearmaReplay(theme)),
            msgBox = AddSpoken(new genericMsg(theme)),
        };
    }

    public HallViews Views { get; }

    /// <summary>
    /// Shows a dash until the controller writes a value. The blank caption passed to the meter only
    /// fills the place of the bound one.
    /// </summary>
    private Meter AddMeter(Box frame, Func<Translator, string> caption, SKColor? color = null) =>
        hall.Captions.Bind(Add(new Meter(theme, " ", color ?? SKColors.White) { Text = "-" }.At(frame)), caption);

    private Panel AddPanel(Box frame, Func<Translator, string> title) =>
        hall.Captions.Bind(Add(new Panel(theme).At(frame)), texts => title(texts).ToUpperInvariant());

    /// <summary>
    /// Builds the board of drawn numbers, the globe and the rail of last balls, and joins them in
    /// one ClassicBalls. The count label leaves through the out parameter because Views holds it
    /// separately.
    /// </summary>
    private ClassicBalls AddBalls(out Label count)
    {
        var board = AddPanel(layout.Board, texts => texts.getSortedNums());
        var marcador = board.Add(new Marcador(theme, board.Inside.Inset(0, -3, 0, 0), columns: 18));
        var stage = Add(new GlobeStage(layout.Stage));

        var shelf = AddPanel(layout.Rail, texts => texts.getLastBalls());
        // The negative inset widens the room upwards by 4, towards the panel's title.
        var room = shelf.Inside.Inset(0, -4, 0, 0);
        var counter = shelf.Add(new Picture(theme.WellArt()).At(room.RightStrip(62)));
        count = counter.Add(new Label("0", theme.ValueStyle(22)).At(counter.Bounds.TopStrip(24)));
        var small = new TextStyle(6.5f, theme.CaptionColor) { Face = Face.Bold, Wraps = true, LineHeight = 1.1f };
        var caption = counter.Add(new Label(small).At(counter.Bounds.Inset(2, 23, 2, 1)));
        hall.Captions.Bind(caption, texts => texts.getCurQnt());

        // Leaves 66 free on the right: 62 for the counter and a gap of 4.
        var track = room.Inset(0, 1, 66, 1);
        shelf.Add(new Picture(theme.WellArt(track.Height / 2)).At(track));
        // The left end, as wide as the track is high plus 2, gets no socket; the rest is split
        // evenly among the places.
        foreach (var socket in track.Inset(track.Height + 2, 0, 0, 0).Columns(RailPlaces))
        {
            shelf.Add(new Picture(new WellArt(theme.Marked, 12)).At(socket.Centered(24, 24)));
        }

        // The globe's centre in the track's own coordinates, for the rail to start from. The
        // stage's position is added to leave the stage, then the shelf's and the track's are taken
        // away to enter the track. The globe's centre is (176, 84) within the stage.
        var mouth = layout.Stage.Position + stage.globo.Center - shelf.Position - track.Position;
        return new ClassicBalls(stage, shelf.Add(new BallRail(track, mouth, RailPlaces)), marcador, hall.snds);
    }

    private TopList AddBestCards()
    {
        var panel = AddPanel(layout.Best, texts => texts.getTop20());
        var podium = new Picture(ClassicLook.Pictures[hall.isVertical ? "props#banner" : "props#podium"]);
        return panel.Add(new TopList(theme, panel.Inside, layout.BestGrid.Columns, layout.BestGrid.Rows, podium));
    }

    private AttractCycle NewAttractCycle()
    {
        // Both orientations show the same two parts; only the cycle that holds them differs.
        var (scheduled, offers) = (new ProgramadaIdle(hall), new Especial(hall, ClassicLook.Cups, ClassicLook.Parrot));
        return hall.isVertical ? new IdleScreen4V(hall, scheduled, offers) : new IdleScreen(hall, scheduled, offers);
    }

    /// <summary>Adds a dialog of words alone, with the presenter on top to say them.</summary>
    private T AddSpoken<T>(T dialog)
        where T : Dialog
    {
        // Without a title the two figures stand 60 inside the window's edges; with one they stick
        // out by 14, clear of the words. The heap's x mirrors the parrot's, since its right edge
        // falls at the width less the inset.
        var inset = dialog.Title.Length > 0 ? -14 : 60;
        dialog.Window.With(
            new Picture(ClassicLook.Parrot).At(inset, -142, 111, 148),
            new Picture(new BallHeapArt(First: 7)).At(dialog.Window.Width - inset - 92, -90, 92, 92));
        return Add(dialog);
    }

    private LoginScreen AddLogin(Node behind)
    {
        // Added just before the login, so that the login covers the help but the help covers the
        // screens added earlier.
        Add(behind);
        return Add(new LoginScreen(hall, ClassicLook.Poster()));
    }

    /// <summary>A fan of cards, where the player's own will lie.</summary>
    private Node Invitation(Vector2 size)
    {
        var fan = new Node { Size = size };
        fan.Add(new Picture(new GlowArt(Ramp.Gold.Light.Faded(0.5f))).At(fan.Bounds));
        // The middle card comes last, to lie over both side cards.
        foreach (var side in (int[])[-1, 1, 0])
        {
            var card = HelpPictures.Card(theme, 200, seed: side + 1, marks: 0);
            // The side cards sit 112 out and 20 above the centre, and the middle one 44 above it,
            // so the middle stands 24 higher.
            card.Center = fan.Bounds.Center + new Vector2(side * 112, (Math.Abs(side) * 24) - 44);
            card.Rotation = side * 13;
            fan.Add(card);
        }

        var words = fan.Add(new Picture().At(fan.Bounds.BottomStrip(76).Inset(60, 6)));
        // The words are drawn as a picture, so the binding replaces the art instead of a label's
        // text.
        hall.Captions.Bind(texts => words.Art = theme.LogoArt(texts.getGoodLuck()));
        return fan;
    }
}
