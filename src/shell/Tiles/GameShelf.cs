namespace Vorl.Shell;

/// <summary>
/// Every game's tile, in one strip of pages under a tab for each group. The pages turn by tab, arrow, swipe, wheel
/// and the page keys, and the lobby reopens at the page from which it was left. For the keys the tiles of the page in
/// sight stand right after the lit tab: Tab goes from a group that was picked to its games, and on to the next tab.
/// </summary>
internal sealed class GameShelf : ShellNode, IEndsStep
{
    private const float TabPitch = 128;

    private static readonly Box TabRow = new(0, 5, 800, 34);
    private static readonly Box Strip = new(0, 41, 800, 298);
    private static readonly Box DotRow = new(0, 337, 800, 10);

    private readonly IReadOnlyList<ShelfPage> pages;
    private readonly AudioSource sounds;
    private readonly PagedView strip = new("shelf") { Focusable = false };
    private readonly Dictionary<LobbyGroup, GlossButton> tabs = [];
    private readonly GlossButton previous;
    private readonly GlossButton next;

    public GameShelf(ShellServices services, MultiMsg msgBox, AudioSource sounds)
        : base(services)
    {
        this.sounds = sounds;
        pages = ShelfPage.Of(services.Catalog.Tiles);
        Add(strip.At(Strip));
        foreach (var page in pages)
        {
            AddPage(page, msgBox);
        }

        AddTabs();
        previous = AddArrow("shelf.previous", Icons.Left, 28, strip.Previous).WithKey(Key.PageUp);
        next = AddArrow("shelf.next", Icons.Right, Strip.Right - 28, strip.Next).WithKey(Key.PageDown);
        Add(new PageDots(strip, LobbyArt.Theme).At(DotRow));

        OnArrowToTiles(Key.Down, Vector2.UnitY);
        OnArrowToTiles(Key.Up, -Vector2.UnitY);
    }

    private Bookmark LastPlace => Services.Shared<Bookmark>();

    /// <summary>The keys' ring stands on a control of the lobby itself, with no dialog or menu over it.</summary>
    private bool RingIsInScene =>
        Stage.Input.Focused is { TakesText: false } focused && Stage.Input.Pressable().Contains(focused);

    /// <summary>
    /// Pages out of sight are hidden, so that the first frame waits for the pictures of one page only.
    /// </summary>
    public void OnEndOfStep()
    {
        for (var i = 0; i < strip.PageCount; i++)
        {
            // In the view's own units: the pages are not turned or scaled, and this runs at every step.
            var sheet = strip.Pages[i];
            var place = sheet.Parent!.Position + sheet.Position;
            sheet.Visible = new Box(place, sheet.Size).Overlaps(strip.Bounds);
        }
    }

    protected override void OnCreated()
    {
        strip.JumpTo(LastPlace.Page);
        OnEndOfStep();
        ShowPlace(strip.Page);
        strip.PageChanged += ShowPlace;
        strip.PageChanged += _ => sounds.PlayOneShot(Sfx.CardDeal);
    }

    /// <summary>
    /// Back from a game that the keys opened, the ring stands again, unseen, on the tile that opened it: the first
    /// Enter shows it there, and the next plays that game again.
    /// </summary>
    protected override void OnStart()
    {
        var ringed = LastPlace.Ringed;
        LastPlace.Ringed = null;
        if (ringed is not null
            && strip.Pages[strip.Page].Children.OfType<GameButton>().FirstOrDefault(tile => tile.Name == ringed) is
            { CanPress: true } tile)
        {
            Stage.Input.FocusUnseen(tile);
        }
    }

    private static (string Caption, string Icon) LookOf(LobbyGroup group) => group switch
    {
        LobbyGroup.Bingo => ("BINGO", "bingo"),
        LobbyGroup.VideoBingo => ("VÍDEO BINGO", "card"),
        LobbyGroup.LampRing => ("LUZES", "ring"),
        LobbyGroup.ReelSlots => ("SLOTS", "slot"),
        LobbyGroup.TableGames => ("MESA", "table"),
        _ => ("ESPORTES", "football"),
    };

    private void AddPage(ShelfPage page, MultiMsg msgBox)
    {
        var sheet = strip.AddPage();
        List<Node> tiles = [];
        foreach (var game in page.Games)
        {
            var tile = sheet.Add(new GameButton(Services, game, msgBox));
            tiles.Add(tile.OnClick(() =>
            {
                sounds.PlayOneShot(LobbySounds.Launch);
                LastPlace.Ringed = Stage.Input.Ringed == tile ? tile.Name : null;
            }));
        }

        page.Arrange(tiles, sheet.Bounds.Inset(52, 2));
    }

    private void AddTabs()
    {
        var firstPages = pages.Index().DistinctBy(page => page.Item.Group).ToList();
        var places = TabRow.Centered(TabPitch * firstPages.Count, TabRow.Height).Columns(firstPages.Count, gap: 5);
        foreach (var ((number, page), place) in firstPages.Zip(places))
        {
            var (caption, icon) = LookOf(page.Group);
            var tab = new GlossButton($"group.{page.Group}", LobbyArt.Theme, "", () => strip.SnapTo(number))
            {
                Colors = LobbyArt.Theme.Sky,
            };
            var style = new TextStyle(13, SKColors.White).Outlined(LobbyArt.Theme.Well.Dark, 1.2f);
            tabs[page.Group] = Add(tab.At(place));
            tab.Add(new Picture(LobbyArt.Icon(icon)).At(1, 0, 34, 34));
            tab.Add(new Label(caption, style).At(tab.Bounds.Inset(36, 4, 9, 4)));
        }
    }

    private GlossButton AddArrow(string name, Art icon, float x, Action turn) =>
        Add(new GlossButton(name, LobbyArt.Theme, icon, turn).CenteredAt(x, Strip.Center.Y, 44, 56));

    /// <summary>
    /// Down from a tab, or Up from below the tiles, goes to the tile in sight that lies nearest that way, though a
    /// control straight ahead lies nearer: a lone tile in the middle of the page is not passed by.
    /// </summary>
    private GameButton? TileToward(Vector2 way)
    {
        if (!RingIsInScene || Stage.Input.Focused is not { } from)
        {
            return null;
        }

        var fromTab = way.Y > 0 && from is GlossButton tab && tabs.ContainsValue(tab);
        var fromBelow = way.Y < 0 && from.CanvasCenter.Y > strip.ToCanvas(strip.Size).Y;
        if (!fromTab && !fromBelow)
        {
            return null;
        }

        const float SidewaysPenalty = 3;
        var page = strip.Pages[strip.Page];
        return Stage.Input.Pressable().Reverse().OfType<GameButton>()
            .Where(tile => tile.Parent == page && tile.Focusable)
            .Select(tile => (Tile: tile, Offset: tile.CanvasCenter - from.CanvasCenter))
            .Where(it => Vector2.Dot(it.Offset, way) > 1)
            .OrderBy(it => Vector2.Dot(it.Offset, way) + (SidewaysPenalty * MathF.Abs(Vector2.Cross(it.Offset, way))))
            .Select(it => it.Tile)
            .FirstOrDefault();
    }

    private void OnArrowToTiles(Key arrow, Vector2 way) =>
        OnKey(arrow, () => Stage.Input.Focus(TileToward(way)), () => TileToward(way) is not null);

    private void ShowPlace(int page)
    {
        LastPlace.Page = page;

        // The tiles come before the tabs in the tree; Tab reaches those in sight from their group's tab.
        strip.TabsAfter = tabs[pages[page].Group];
        previous.Visible = page > 0;
        next.Visible = page < pages.Count - 1;
        foreach (var (group, tab) in tabs)
        {
            tab.IsLit = group == pages[page].Group;
        }
    }

    private sealed class Bookmark
    {
        public int Page { get; set; }

        /// <summary>The tile that the keys' ring stood on as it opened a game.</summary>
        public string? Ringed { get; set; }
    }
}
