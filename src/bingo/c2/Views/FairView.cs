/*
 * Composes the whole hall in its constructor and publishes the parts through Views. Nearly all of
 * them go through Put into one client node, which stays hidden until OpenHall; the message box is
 * added to the view itself and so can appear before that. Some entries in Views belong to parts
 * built earlier, such as the stall's meters and buttons or the message board's line. The small
 * helpers at the end add a part and return it, or the piece inside it that Views needs.
 */
namespace Vorl.Bingo;

/// <summary>Builds the C2 edition's screens. They are added from the back to the front, in the order written.</summary>
public sealed class FairView : Node
{
    public static readonly Box Showcase = new(0, 0, 836, 540);

    private const int MessageSeconds = 5;
    private const float PortraitWidth = 140;

    /// <summary>
    /// The boxes from here to Board interlock inside the 836 by 540 showcase, each as x, y, width
    /// and height. Cards, for one, ends at 124 + 274 = 398 and Gutter starts at 401, so making a
    /// box larger means moving its neighbours.
    /// </summary>
    private static readonly Box Logo = new(2, 0, 196, 94);
    private static readonly Box Flags = new(206, 4, 354, 88);
    private static readonly Box Jackpot = new(570, 18, 262, 60);
    private static readonly Box Message = new(6, 96, 394, 26);
    private static readonly Box Cards = new(2, 124, 402, 274);
    private static readonly Vector2 Cage = new(402, 98);
    private static readonly Box Best = new(632, 96, 200, 248);
    private static readonly Box Round = new(632, 348, 200, 50);
    private static readonly Box Gutter = new(4, 401, 536, 43);
    private static readonly Box Count = new(544, 401, 164, 43);
    private static readonly Box Time = new(712, 401, 120, 43);
    private static readonly Box Board = new(4, 446, 828, 92);

    private readonly HallContext hall;
    private readonly Theme theme;

    /// <summary>Everything but the message box. It is not painted while the check runs.</summary>
    private readonly Node client;

    public FairView(HallContext hall)
    {
        this.hall = hall;
        theme = hall.Theme;
        Size = hall.Size;
        Zoom = HallContext.Zoom;
        // Put adds to this node, so it has to exist before the first part is placed.
        client = Add(new Node { Size = Size }.Hidden());
        Put(hall.fundos.fundo.At(Showcase));
        Put(new Picture(new FairLogoArt()).At(Logo));
        // The stall gets what remains to the right of the showcase, from x 836 to the edge of the
        // view.
        Stall = Put(new FairStall(hall, Bounds.Inset(Showcase.Right, 0, 0, 0)));
        var message = Put(new MessageBoard(theme, Message));
        // It takes the same box as the best cards. As it is put in after them, it covers them when
        // shown.
        var notice = new Panel(theme).At(Best).Hidden();
        // Made early so that the stall's button can open it, but added to the client only later,
        // together with the login screen.
        var help = helpScreenC2.Create(hall);
        Stall.Help.Clicked += help.Show;
        Idle = new IdleScreenC2(hall);
        var texts = hall.Texts;
        // At 30 high in a message box of 26, a sign stands out by 2 above and below.
        var signs = Message.Centered(200, 30);
        var replaying = new Sign(theme, Message.RightStrip(110), Icons.Play, "REPLAY", Ramp.Purple)
            .Beside(message.Line);
        var aside = Message.LeftStrip(110);

        // An object initializer runs from top to bottom, so the order of its entries is also the
        // stacking order: sorting them would change which part covers which. Parts made above,
        // such as the notice and the replay sign, enter the stack only where Put is called here.
        Views = new HallViews
        {
            txtMsg = message.Line,
            txtRodada = AddMeter(Round.Columns(2, 4)[0], texts.getRound(), SKColors.White),
            txtValor = AddMeter(Round.Columns(2, 4)[1], texts.getCardPrice(), theme.WinColor),
            txtHoraAtual = AddMeter(Time, texts.getCurTime(), SKColors.White),
            txtHoraProxima = Stall.NextRound,
            txtCred = Stall.Credits,
            txtBet = Stall.Bet,
            txtGanho = Stall.Won,
            btnCompra = Stall.Buy,
            btnProgramadas = Stall.Scheduled,
            btnOpcoes = Stall.Options,
            btnLobby = Stall.Exit,
            trofeus = Stall.Trophies,
            Jackpot = Put(new JackpotSign(hall, Jackpot)),
            pNum = Put(new PrizeFlags(hall, Flags)),
            txtBalls = AddBallCount(),
            Balls = Put(new FairBalls(hall, Cage, Gutter, Board)),
            cartelasOnline = Put(new ScrollCartelas(theme, Cards, 2, 2, Booth())),
            top7 = AddBestCards(),
            discount = Put(new Discount(hall, Best.BottomStrip(74))),
            tReplay = Put(replaying),
            Idle = Put(Idle),
            frAvisos = Put(notice),
            txtAvisos = notice.Add(new Label(theme.TitleStyle(26).Wrapped).At(notice.Inside.Inset(8))),
            tmrS = Put(NewLastMinute()),
            winnerList = Put(new WinnersListC2(hall)),
            scrPremio = Put(new premiosScrC2(hall)),
            tAguarde = Put(new Sign(theme, signs, Icons.Clock, "AGUARDE...", Ramp.Orange).Over(message.Line, aside)),
            semNet = Put(Sign.NoConnection(hall, signs).Over(message.Line, aside)),
            menuOpt = Put(new OptionsMenu(hall)),
            OptionScreens = new Dictionary<string, Node>
            {
                [ScreenState.Password] = Put(new TrocaSenha(hall)),
                [ScreenState.Movements] = Put(new Movimentacao(hall)),
                [ScreenState.Settlement] = Put(new scrApura(hall)),
                [ScreenState.Reading] = Put(new scrRelogio(hall) { FewestFields = 4 }),
                [ScreenState.Lookup] = Put(new scrConsultaCartela(hall) { NeedsCardField = false }),
            },
            scrReplay = Put(new ReplayScreen(hall)),
            Programada = Put(new listaProgramada(hall)),
            telaCompra = Put(new compraScr(hall)),
            loginScreen = AddOver(help, new LoginScreen(hall, FairLook.Poster())),
            replayAsk = Put(ToldBy("dancer", new MsgReplay(hall))),
            msgReplay = Put(ToldBy("sad", new RearmaReplay(theme))),
            msgBox = Add(ToldBy("player", new genericMsg(theme) { autoCloseIn = MessageSeconds })),
        };
    }

    public HallViews Views { get; }

    public FairStall Stall { get; }

    public IdleScreenC2 Idle { get; }

    /// <summary>
    /// Returns the dialog under its own type, so that one expression can dress it, add it and store
    /// it in Views.
    /// </summary>
    private static T ToldBy<T>(string prop, T dialog)
        where T : Dialog
    {
        dialog.AddPortrait(FairLook.Prop(prop), PortraitWidth);
        return dialog;
    }

    /// <summary>Shows the client, which lay hidden while the update check ran.</summary>
    public void OpenHall() => client.Show();

    private T Put<T>(T part)
        where T : Node => client.Add(part);

    /// <summary>
    /// Adds the two next to each other, so that nothing lies between them and the screen covers
    /// what is behind. Only the screen is returned.
    /// </summary>
    private T AddOver<T>(Node behind, T screen)
        where T : Node
    {
        Put(behind);
        return Put(screen);
    }

    private Meter AddMeter(Box frame, string caption, SKColor color) =>
        Put(new Meter(theme, caption, color) { Text = "-" }.At(frame));

    /// <summary>
    /// Returns only the number's label, which is what changes during play; the plate and its
    /// caption stay as they are built here.
    /// </summary>
    private Label AddBallCount()
    {
        var plate = Put(new Picture(theme.PanelArt()).At(Count));
        var caption = new TextStyle(11, theme.CaptionColor) { Face = Face.Bold, Wraps = true, LineHeight = 1.1f };
        // The caption stops 52 from the right edge, just where the number begins: an inset of 6
        // and a strip of 46. Change these together.
        plate.Add(new Label(hall.Texts.getCurQnt(), caption).At(plate.Bounds.Inset(8, 5, 52, 5)));
        return plate.Add(new Label("0", theme.ValueStyle(28)).At(plate.Bounds.Inset(6, 4).RightStrip(46)));
    }

    /// <summary>
    /// The panel is only the frame; the list inside it is what Views receives.
    /// </summary>
    private TopList AddBestCards()
    {
        var panel = Put(new Panel(theme, hall.Texts.getTop20()).At(Best));
        var prizes = new Picture(FairLook.Prop("shelf"));
        return panel.Add(new TopList(theme, panel.Inside, 1, DrawShowC2.ListedCards, prizes));
    }

    /// <summary>
    /// The callback gives the timer's shelf a PrizeFlags of its own, apart from the one that Views
    /// holds as pNum.
    /// </summary>
    private TimerScr NewLastMinute() => new(
        hall,
        FairLook.Prop("happy"),
        FairLook.Prop("sad"),
        shelf => shelf.Add(new PrizeFlags(hall, shelf.Bounds.Inset(4, 8))))
    {
        Preparing = "Preparando...",
    };

    /// <summary>The booth that sells the cards, where the player's own will lie.</summary>
    private Node Booth()
    {
        var booth = new Node { Size = Cards.Size };
        booth.Add(new Picture(FairLook.Prop("booth")).At(booth.Bounds));
        foreach (var side in (int[])[-1, 1])
        {
            // The two sides give seeds 0 and 2, centres at x 121 and 281, and turns of -4 and 4,
            // so the cards lean away from each other about the booth's middle at 201.
            var card = booth.Add(HelpPictures.Card(theme, 150, seed: side + 1, marks: 0));
            card.Center = new Vector2(201 + (side * 80), 138);
            card.Rotation = side * 4;
        }

        return booth.With(new Picture(theme.LogoArt(hall.Texts.getGoodLuck())).At(86, 208, 230, 56));
    }
}
