/*
 * Lays the menu, credit and help screens over the game and moves between them. The constructor
 * builds the corner buttons and the three screens, then opens on the main menu. From there
 * ShowOnly makes one screen visible, or none to reveal the game. The credit screen reads its
 * figures from the rules that GameManager holds, and a daily gift taken there is passed on to the
 * game's own credit display.
 */
namespace Vorl.TableGames.Brasum;

/// <summary>The main menu, the credit screen and the help, and the buttons that lead to them from the game.</summary>
internal sealed class MenuManager : ShellNode
{
    private const float RefreshSeconds = 2;

    private static readonly Theme Look = BrasumLook.Theme;

    /// <summary>The picture beside each paragraph of the help, and the height of its row.</summary>
    private static readonly (string Picture, float Height)[] HelpRows =
    [
        ("seven", 170), ("melon", 150), ("flaming", 116), ("sk1", 116), ("green_on", 150), ("coins", 96), ("chest", 96),
    ];

    private readonly GameManager gameManager;
    private readonly AudioCtrl audioCtrl;
    private readonly Translate words;
    private readonly MenuScreen scrMenuMain = new("BRASUM", 460) { Rests = true };
    private readonly MenuScreen scrMenuCredit;
    private readonly MenuScreen scrMenuHelp;
    /// <summary>
    /// Caption of the free pack, kept as a field because updateText rewrites it as the countdown
    /// runs.
    /// </summary>
    private readonly Label credFree = new(Look.TitleStyle(26));
    private readonly Label credit = new(Look.BodyStyle(24) with { Wraps = false, Face = Face.Bold });
    /// <summary>
    /// The corner button and the main menu's one, kept together so that a press on either changes
    /// both icons.
    /// </summary>
    private readonly List<GlossButton> soundButtons = [];
    private bool soundOff;

    /// <summary>
    /// The screens must exist before the Fill methods add to them, and must be children of this
    /// node before ShowOnly can find them.
    /// </summary>
    public MenuManager(ShellServices services, GameManager gameManager, AudioCtrl audioCtrl, Translate words)
        : base(services)
    {
        (this.gameManager, this.audioCtrl, this.words) = (gameManager, audioCtrl, words);
        this.Filling();
        AddCorner("lobby", Icons.Home, lobby, 12, 12).WithKey(Key.Escape);
        AddCorner("credits", Icons.Cart, onClickMenuCredit, 12, 92).WithKey(Key.C);
        AddCorner("help", Icons.Help, onClickMenuHelp, 638, 12).WithKey(Key.F1);
        soundButtons.Add(AddCorner("sound", Icons.SoundOn, onSoundClick, 638, 92));
        scrMenuCredit = new MenuScreen(words["CRÉDITOS|CRÉDITOS|CREDITS"], 220);
        scrMenuHelp = new MenuScreen(words["AJUDA|AYUDA|HELP"], 120);
        FillMainMenu();
        FillCreditScreen();
        FillHelp();
        this.With(scrMenuMain, scrMenuCredit, scrMenuHelp);
        scrMenuMain.Show();
    }

    private GameRules Rules => gameManager.getRules;

    /// <summary>
    /// Keeps the countdown and the credit current while the credit screen is open; when it is
    /// hidden the timer does nothing.
    /// </summary>
    protected override void OnStart() => Every(nameof(updateText), RefreshSeconds, RefreshSeconds, () =>
    {
        if (scrMenuCredit.Visible)
        {
            updateText();
        }
    });

    private void lobby() => Stage.Scenes.Load(SceneCatalog.Lobby);

    private void onClickGame() => ShowOnly(null);

    private void onClickMenuHelp() => ShowOnly(scrMenuHelp);

    private void onClickMenuCredit()
    {
        // Refreshed before the screen appears, as the timer could otherwise leave old figures on
        // it for up to two seconds.
        updateText();
        ShowOnly(scrMenuCredit);
    }

    /// <summary>
    /// A pack button gives a click and sells nothing; the hint below the packs sends the player to
    /// the lobby.
    /// </summary>
    private void onClickBuyCredit() => audioCtrl.Click();

    private void onSoundClick()
    {
        audioCtrl.Click();
        soundOff = !soundOff;
        audioCtrl.onOffSound(!soundOff);
        soundButtons.ForEach(button => button.Icon = soundOff ? Icons.SoundOff : Icons.SoundOn);
    }

    /// <summary>
    /// A press before the gift is due gives just the click. Otherwise the gift is booked and taken,
    /// and then both places that show the credit are brought up to date: this screen's labels and
    /// the game's display.
    /// </summary>
    private void onClickFreeCredit()
    {
        if (!Rules.DailyCreditsDue(Clock.Now))
        {
            audioCtrl.Click();
            return;
        }

        // The gift is noted before the save that pays it, lest a failed save after it drop the note of a credit sent.
        Book.Reward(GameRules.DailyCredits);
        Rules.TakeDailyCredits(Clock.Now);
        audioCtrl.Play(AudioCtrl.pay, 1);
        updateText();
        gameManager.forceUpdateGui();
    }

    /// <summary>
    /// Null matches no screen, so it hides them all and leaves the game in view. The click sounds
    /// here, so callers must not play it as well.
    /// </summary>
    private void ShowOnly(MenuScreen? screen)
    {
        audioCtrl.Click();
        foreach (var other in Children.OfType<MenuScreen>())
        {
            other.Visible = other == screen;
        }
    }

    private void updateText()
    {
        credFree.Text = updateTextDaily(Rules.GetDailyTimer(Clock.Now));
        var lead = words["Seus créditos atuais: |Sus créditos actuales: |Your current credits: "];
        credit.Text = lead + Numbers.Plain(Rules.data.credit);
    }

    /// <summary>
    /// The wait comes first, then the credit. With no wait left, a credit above DailyCredits gets
    /// the notice that the player already has credits, while one exactly equal to it still gets the
    /// offer.
    /// </summary>
    private string updateTextDaily(uint seconds)
    {
        if (seconds > 0)
        {
            return words["AGUARDE\n|ESPERAR\n|WAITING\n"] + Times.WithUnits(seconds);
        }

        return Rules.data.credit > GameRules.DailyCredits
            ? words["VOCÊ JÁ TEM\nCRÉDITOS|YA TIENE\nCRÉDITOS|YOU ALREADY\nHAVE CREDITS"]
            : $"{GameRules.DailyCredits}\n" + words["CRÉDITOS|CRÉDITOS|CREDITS"];
    }

    /// <summary>
    /// Returns the button so that the caller can give it a key or keep it for later.
    /// </summary>
    private GlossButton AddCorner(string name, Art icon, Action clicked, float x, float y) =>
        Add(new GlossButton(name, Look, icon, clicked).At(x, y, 70, 70));

    private void FillMainMenu()
    {
        foreach (var (fruit, place) in BrasumLook.Fruit.Zip(new Box(30, 672, 660, 76).Columns(GameData.Icons, 6)))
        {
            scrMenuMain.Add(new Picture(fruit).At(place));
        }

        var foremost = new Box(130, 780, 460, 120);
        var play = scrMenuMain.AddButton("menuGame", words["JOGAR|JUGAR|PLAY"], onClickGame, foremost);
        play.WithKey(Key.Space).With(new Shine(radius: 16)).Colors = Ramp.Green;
        var rows = new Box(180, 920, 360, 330).Rows(4, 14);
        scrMenuMain.AddButton("menuCredits", words["CRÉDITOS|CRÉDITOS|CREDITS"], onClickMenuCredit, rows[0])
            .WithKey(Key.C).Icon = Icons.Cart;
        scrMenuMain.AddButton("menuHelp", words["AJUDA|AYUDA|HELP"], onClickMenuHelp, rows[1])
            .WithKey(Key.F1).Icon = Icons.Help;
        soundButtons.Add(scrMenuMain.AddButton("menuSound", words["SOM|SONIDO|SOUND"], onSoundClick, rows[2]));
        // The index ^1 is the button added on the line before, the main menu's; the corner one got
        // its icon when it was made.
        soundButtons[^1].Icon = Icons.SoundOn;
        scrMenuMain.AddButton("menuLobby", "LOBBY", lobby, rows[3]).WithKey(Key.Escape).Icon = Icons.Home;
    }

    private void FillCreditScreen()
    {
        scrMenuCredit.Add(new Picture(Look.PillArt()).At(50, 360, 620, 70));
        scrMenuCredit.Add(credit.At(80, 368, 560, 54));
        // The first place is for the free pack and the rest are paired with Packs in order. Zip
        // stops at the shorter list, so a pack without a place would be left out silently.
        var places = new Box(40, 452, 640, 630).Grid(2, 3, 16);
        // AddPack paints every pack red, so the green must be set on the button it returns.
        AddPack("free", credFree, "ember", places[0], onClickFreeCredit).Colors = Ramp.Green;
        foreach (var (amount, place) in LangSet.Packs.Zip(places[1..]))
        {
            var caption = new Label(LangSet.btBuy(amount, words), Look.TitleStyle(26));
            AddPack($"buy{amount}", caption, amount > 100_000 ? "chest" : "coins", place, onClickBuyCredit);
        }

        var hint = words["Pacotes à venda no lobby|Paquetes a la venta en el lobby|Packs are sold in the lobby"];
        scrMenuCredit.Add(new Label(hint, Look.TitleStyle(20)).At(40, 1096, 640, 44));
        AddBack(scrMenuCredit);
    }

    private GlossButton AddPack(string name, Label caption, string picture, Box place, Action clicked)
    {
        // The button's own text stays empty, since the caption is a separate label placed under
        // the picture. That lets the free pack's text be changed later through credFree.
        var button = scrMenuCredit.AddButton(name, string.Empty, clicked, place);
        button.Colors = Ramp.Red.Darker(0.25f);
        button.Add(new Picture(BrasumLook.Piece(picture)).CenteredAt(place.Width / 2, 58, 110, 92));
        button.Add(caption.At(16, 102, place.Width - 32, 86));
        return button;
    }

    private void FillHelp()
    {
        var sheet = scrMenuHelp.Add(new Panel(Look).At(24, 220, 672, 926));
        var rows = sheet.Inside.Inset(12, 8);
        // Pairs each picture with the text block at the same position, so HelpRows must have as
        // many entries as help has blocks; Zip would drop a surplus on either side without notice.
        foreach (var ((picture, height), paragraph) in HelpRows.Zip(LangSet.help(words).Split("\n\n")))
        {
            // The drawn strip is 6 shorter than the row, which leaves the gap to the next one: the
            // first row takes 170 and draws 164.
            var row = rows.TopStrip(height - 6);
            sheet.Add(new Picture(Look.WellArt(12)).At(row));
            sheet.Add(new Picture(BrasumLook.Piece(picture)).CenteredAt(row.X + 52, row.Center.Y, 76, 76));
            sheet.Add(new Label(paragraph, Look.BodyStyle(15).Left).At(row.Inset(104, 4, 12, 4)));
            // Cuts the used height off the top, so the next strip starts below it. The seven
            // heights add up to 894 and must fit the panel of 926 less its margins, so a taller
            // row has to be made up for in another.
            rows = rows.Inset(0, height, 0, 0);
        }

        AddBack(scrMenuHelp);
    }

    /// <summary>
    /// Back to the game, also by Space, the game's main key, as the main menu's play. Escape is not its key: on this
    /// screen, as on every other of the game, it leaves for the lobby. C and F1 lead to the credits and the help from
    /// here too.
    /// </summary>
    private void AddBack(MenuScreen screen)
    {
        screen.AddButton("back", words["VOLTAR|VOLVER|BACK"], onClickGame, new Box(200, 1166, 320, 88))
            .WithKey(Key.Space).Icon = Icons.Back;
        screen.OnKey(Key.Escape, lobby);
        screen.OnKey(Key.C, onClickMenuCredit);
        screen.OnKey(Key.F1, onClickMenuHelp);
    }
}
