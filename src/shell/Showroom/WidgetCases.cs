/*
 * Lays out a grid of titled cases and fills each with a widget or behaviour that runs by itself.
 * The constructor does all the building: AddCase takes the next free place and returns the clipped
 * inside of a new panel, and the matching Add method puts its nodes there. Only the unlocked game
 * needs a second stage, in OnStart, once its hidden tiles are in the tree. The builders that need
 * Services or the unlocked field are instance methods; the others are static.
 */
namespace Vorl.Shell;

/// <summary>The showroom's eight cases, each with a small behaviour or two at work.</summary>
internal sealed class WidgetCases : ShellNode
{
    /// <summary>The level whose unlocked game is shown.</summary>
    public const int ShownLevel = 2;

    private const int Lamps = 7;
    private const string CoinTag = "coin";

    private static readonly Theme Theme = LobbyArt.Theme;

    /// <summary>
    /// One place for each case, used up in the order of the AddCase calls. A case more than the
    /// grid has places makes Dequeue throw, so the grid in the constructor has to grow with the
    /// cases.
    /// </summary>
    private readonly Queue<Box> places;
    private readonly UnlockGame unlocked = new();

    public WidgetCases(ShellServices services, MultiMsg msgBox, Box frame)
        : base(services)
    {
        // Comes before the grid, which is cut from Bounds.
        Frame = frame;
        places = new Queue<Box>(Bounds.Grid(4, 2, gap: 8));
        AddBlinkers(AddCase("TextBlink, BrinkText"));
        AddMarquee(AddCase("scrollCtl"));
        AddLamps(AddCase("LuzesG, Girar"));
        AddTrigger(AddCase("AutoEnable"));
        AddMerged(AddCase("MergeSprites"));
        AddFitters(AddCase("ScrenScale, ResolutionAdjuster"));
        AddStates(AddCase("s_toggle"));
        AddUnlocked(AddCase("UnlockGame"), msgBox);
    }

    protected override void OnStart() => unlocked.showGame(ShownLevel);

    private static void AddBlinkers(Node stage)
    {
        var blinking = stage.Add(new Label("BOA SORTE!", Theme.TitleStyle(26)).At(stage.Bounds.TopStrip(60)));
        blinking.Add(new TextBlink(blinking));
        var card = stage.Add(new Picture(new WellArt(Ramp.Ivory, 10)).At(stage.Bounds.BottomStrip(58).Inset(6)));
        var coloured = card.Add(new Label("BINGO", new TextStyle(28, SKColors.Black)).Filling());
        coloured.Add(new BrinkText(coloured, delay: 0.5f));
    }

    private static void AddMarquee(Node stage)
    {
        var train = stage.Add(new Node().At(0, 28, 400, 72));
        foreach (var (index, icon) in ((string[])["bingo", "card", "ring", "slot", "table"]).Index())
        {
            train.Add(new Picture(LobbyArt.Icon(icon)).At(index * 80, 0, 72, 72));
        }

        // The ends lie just outside the case on either side. Five icons at a pitch of 80 fill the
        // strip's width of 400, so at EndPos, -400, the last one has passed the left edge.
        stage.Add(new scrollCtl(train) { Speed = 70, StartPos = stage.Width, EndPos = -train.Width });
    }

    private static void AddLamps(Node stage)
    {
        stage.Add(new Picture(LobbyArt.Icon("ring")).At(stage.Bounds.TopStrip(96).Centered(88, 88)))
            .Add(new Girar(60));
        List<Action<bool>> luz = [];
        foreach (var place in stage.Bounds.BottomStrip(34).Columns(Lamps))
        {
            var lamp = stage.Add(new Picture().At(place.Centered(34, 34)));
            // Each action holds the lamp of its own turn of the loop, so LuzesG can light them one
            // by one without knowing the pictures.
            luz.Add(lit => lamp.Art = new BulbArt(Ramp.Gold, lit));
        }

        stage.Add(new LuzesG(luz));
    }

    // The star shows only a slice of itself until the coin has gone by once.
    private static void AddTrigger(Node stage)
    {
        // The mask is 36 wide and the picture in it 110, so the picture starts at (36 - 110) / 2 =
        // -37 and only its middle shows. The node itself starts hidden.
        var star = stage.Add(new Node { Mask = Mask.Rectangle }.At(stage.Bounds.Centered(36, 110)).Hidden());
        star.Add(new Picture(LobbyArt.Icon("star")).At(star.Bounds.Centered(110, 110)));
        var trigger = new Hitbox(CoinTag);
        // The trigger sits on a separate node with the star's frame, not on the star, which is
        // hidden at first.
        stage.Add(new Node().At(star.Frame)).With(trigger, new AutoEnable(trigger, star));

        var coin = stage.Add(new Picture(LobbyArt.Icon("coin")) { Name = CoinTag }.At(0, 44, 40, 40));
        // EndPos is minus the coin's own width of 40, so the coin leaves the case completely on
        // the left.
        coin.With(new Hitbox(CoinTag), new scrollCtl(coin) { Speed = 60, StartPos = stage.Width, EndPos = -40 });
    }

    private static void AddMerged(Node stage)
    {
        var merged = new MergeSprites(new BallArt(90), LobbyArt.Icon("coin"), new Vector2(0.5f));
        stage.Add(new Picture(merged).At(stage.Bounds.Centered(116, 116)));
    }

    private static void AddStates(Node stage)
    {
        foreach (var (index, place) in stage.Bounds.Columns(2).Index())
        {
            var look = new s_toggle(new BulbArt(Ramp.Red, Lit: false), new BulbArt(Ramp.Green, Lit: true))
            {
                IsChecked = index == 1,
            };
            stage.Add(look.At(place.Centered(96, 96)));
        }
    }

    private void AddFitters(Node stage)
    {
        Behaviour[] fitters = [new ScrenScale(), new ResolutionAdjuster(Services)];
        // The columns are counted from the array, so a further fitter gets its place without
        // another change.
        foreach (var (fitter, place) in fitters.Zip(stage.Bounds.Columns(fitters.Length)))
        {
            stage.Add(new Picture(LobbyArt.Icon("coin")).At(place.Centered(68, 68))).Add(fitter);
        }
    }

    private void AddUnlocked(Node stage, MultiMsg msgBox)
    {
        stage.Add(unlocked.At(stage.Bounds));
        // Each game that requires exactly this level gets a hidden tile, for showGame to work with
        // in OnStart. If the catalog has none, the case stays empty.
        foreach (var game in Services.Catalog.Tiles.Where(game => game.RequiredLevel == ShownLevel))
        {
            var tile = unlocked.Add(new GameButton(Services, game, msgBox) { Zoom = 0.86f }.Hidden());
            tile.Center = unlocked.Bounds.Center;
        }
    }

    private Node AddCase(string title)
    {
        var panel = Add(new Panel(Theme, title).At(places.Dequeue()));
        // The mask cuts off whatever leaves the panel's inside, which the marquee and the coin
        // need, since they start and end beyond its edges.
        return panel.Add(new Node { Mask = Mask.Rectangle }.At(panel.Inside));
    }
}
