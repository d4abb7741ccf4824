/*
 * Draws one game's tile, locked or playable, and opens the game when it is clicked. The
 * constructor builds both versions of the picture once; after that updateReq is the one place that
 * stores the player's level in plevel, and it refreshes the padlock, the caption and, through
 * OnStateChanged, the colours. Creation and showing feed it the credit server's level, and OnStep
 * feeds it the level in PlayerStats whenever that differs from plevel. A click ends in StartScene,
 * which checks the login before it starts the scene.
 */
namespace Vorl.Shell;

/// <summary>A game's tile. It can be played once the game is available and the player has reached its level.</summary>
public sealed class GameButton : Button, ISteps
{
    private static readonly Box PictureFrame = new(0, 0, 166, 126);
    private static readonly TextStyle PlayStyle = new TextStyle(14, SKColors.White).Outlined(Ramp.Green.Dark, 1.3f);
    private static readonly TextStyle LockedStyle = new(12, new SKColor(50, 18, 31));
    private static readonly SKColor LockedTint = Palette.Rgb(0xB8B0D0);

    private readonly ShellServices services;
    private readonly SceneEntry game;
    private readonly MultiMsg msgBox;
    private readonly Art GameImage;
    private readonly Art GameDisabled;
    private readonly Picture hoverbg = new(new TileHalo(LobbyArt.Theme.ValueColor));
    private readonly Picture gameImageContainer = new();
    private readonly Picture padlock = new(LobbyArt.Icon("lock"));
    private readonly Picture playButton = new();
    private readonly Label playBtCaption = new(PlayStyle);
    private int plevel;

    public GameButton(ShellServices services, SceneEntry game, MultiMsg msgBox)
        : base($"tile.{game.Key}")
    {
        this.services = services;
        this.game = game;
        this.msgBox = msgBox;
        // The game must have a Tile delegate: the null check is suppressed here, so an entry
        // without one throws on construction.
        var picture = game.Tile!();
        GameImage = new TileArt(picture, LobbyArt.Theme.Rim);
        GameDisabled = new TileArt(
            new FilteredArt(picture) { Saturation = 0.45f, Tint = LockedTint }, Metal.Steel);
        Size = DesignedSize;
        Clicked += StartScene;

        // The play button is only a face: a press anywhere on the tile plays.
        playButton.Visible = GameDisponivel;
        playButton.At(24, 119, 118, 25).Add(playBtCaption.At(playButton.Bounds.Inset(8, 3, 8, 3)));
        this.With(hoverbg.At(PictureFrame), gameImageContainer.At(PictureFrame), playButton);
        Add(padlock.At(3, 110, 32, 32));
    }

    public static Vector2 DesignedSize => new(166, 144);

    public int PlayerLeveltoPlay => game.RequiredLevel;

    private bool GameDisponivel => game.Available;

    /// <summary>
    /// Reaching the level exactly is enough: with RequiredLevel 5, plevel 4 is locked and 5 plays.
    /// An unavailable game stays locked at any level.
    /// </summary>
    private bool ativo => GameDisponivel && plevel >= PlayerLeveltoPlay;

    public void OnStep()
    {
        // Runs at every step, so the comparison keeps the art and styles from being rebuilt while
        // the level stands still.
        if (services.PlayerStats.playerLVL != plevel)
        {
            updateReq(services.PlayerStats.playerLVL);
        }
    }

    // A tile on a hidden page takes its looks now, so that they can be painted before the page is turned.
    protected override void OnCreated() => updateReq(services.CreditServer.userLvl);

    protected override void OnShown() => updateReq(services.CreditServer.userLvl);

    protected override void OnStateChanged()
    {
        var theme = LobbyArt.Theme;
        // A locked tile gives no answer to hovering or holding.
        var isLit = ativo && (IsHovered || IsHeld);
        var face = !ativo ? Ramp.Silver : isLit ? theme.MainButton.Lighter(0.15f) : theme.MainButton;
        hoverbg.Visible = isLit;
        gameImageContainer.Art = ativo ? GameImage : GameDisabled;
        // The picture sinks by 2 while the tile is held, and returns to 0 on the state change that
        // ends the hold.
        gameImageContainer.Y = ativo && IsHeld ? 2 : 0;
        playButton.Art = new ButtonArt(ativo ? theme.Rim : Metal.Steel, face, RimWidth: 2)
        {
            Sunken = ativo && IsHeld,
            Matte = !ativo,
        };
    }

    private void updateReq(int level)
    {
        // Has to come first, since ativo is worked out from plevel and everything below reads it.
        plevel = level;
        Interactable = ativo;
        padlock.Visible = !ativo;
        // The level notice is seen only for an available game, because the constructor hides
        // playButton, which holds this caption, for the others.
        playBtCaption.Text = ativo ? "Jogar" : $"Requer nível: {PlayerLeveltoPlay}";
        playBtCaption.Style = ativo ? PlayStyle : LockedStyle;
        OnStateChanged();
    }

    private void StartScene()
    {
        // A game with its own login opens even when the player is not logged in here.
        if (services.Config.logado || game.HasOwnLogin)
        {
            // The lock screen is optional; without one the scene starts all the same.
            services.Config.lockScreen?.Show();
            services.DownloadIndicator.initScene(game.Key);
        }
        else
        {
            msgBox.showMsg("Você não esta Logado,por favor efetue login");
        }
    }
}
