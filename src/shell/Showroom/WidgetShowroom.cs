/*
 * Builds a scene with the widget cases above and a bar of buttons below that sets off the parts
 * which need a press. The constructor makes the two audio sources first, because the volume panel
 * and the coin store are built on them. The cases, the bar, the start menu and the store go into
 * the fitted room, while the volume panel and the message box are added to the scene itself. The
 * dialogs are made once and shown again, whereas each press of a canvas or loader button adds a
 * new node.
 */
namespace Vorl.Shell;

/// <summary>Shows the shell's parts that no game uses at present, so that each can be seen and tried.</summary>
public sealed class WidgetShowroom : ShellScene
{
    private static readonly Theme Theme = LobbyArt.Theme;

    /// <summary>Fitted, since two of the buttons change the canvas.</summary>
    private readonly FittedLayer room = new(Canvases.Standard);
    /// <summary>
    /// The caption "AVISO 5 S" in AddButtons states this time as plain text, so the two have to
    /// change together.
    /// </summary>
    private readonly MultiMsg msgBox = new(Theme) { autoCloseIn = 5 };
    private readonly GenericVolume volume;
    private readonly Dialog startMenu = new(Theme, "MENU INICIAL", 720, 220);

    public WidgetShowroom(ShellServices services)
        : base(services, Canvases.Standard)
    {
        var music = Add(new AudioSource(LobbySounds.Music) { Loop = true, PlayOnShow = true });
        var sounds = Add(new AudioSource());
        // Has to be set before AddButtons runs, which binds volume.Show to this very instance.
        volume = new GenericVolume(services, Theme, music, sounds);

        this.With(new Picture(LobbyArt.Hall).Filling(), room);
        room.Content.Add(new WidgetCases(services, msgBox, new Box(10, 10, 780, 346)));
        AddButtons(room.Content.Add(new Picture(Theme.BarArt()).At(0, 364, 800, 116)));
        FillStartMenu();
        // The LOJA button finds this store by searching the tree when it is pressed. The store
        // plays its purchase sound through the source that the volume panel drives, so that
        // panel's sound switch and slider apply to it too.
        room.Content.With(startMenu, new CoinStore(services, sounds));
        this.With(volume, msgBox);
    }

    private void AddButtons(Node bar)
    {
        GlossButton[] buttons =
        [
            Message("timer", "AVISO 5 S", MultiMsg.msgType.msg_ok_timer),
            Message("yesNo", "SIM / NÃO", MultiMsg.msgType.msg_yes_no),
            Message("cancel", "3 BOTÕES", MultiMsg.msgType.msg_yes_no_cancel),
            new GlossButton("volume", Theme, "VOLUME", volume.Show),
            new GlossButton("buy", Theme, "LOJA").With(new BuyButton()),
            new GlossButton("unlock", Theme, "LIBERADO", () => Services.UnlockGames.showUlock(WidgetCases.ShownLevel)),
            new GlossButton("startMenu", Theme, "MENU INICIAL", startMenu.Show),
            new GlossButton("upright", Theme, "TELA EM PÉ", () => Add(new ScreenSet(isVertical: true))),
            new GlossButton("wide", Theme, "TELA DEITADA", () => Add(new ScreenSet(isVertical: false))),
            new GlossButton("loader", Theme, "CONSOLE", () => Add(new SceneLoader("console"))),
            new GlossButton("reader", Theme, "LEITURA", () => Add(new SceneLoader("leitura"))),
            GlossButton.Main("back", Theme, "SAIR").WithKey(Key.Escape).With(new MenuButton()),
        ];
        // Zip stops at the shorter side: the twelve buttons fill the 6 by 2 grid, and a thirteenth
        // would be left out without an error.
        foreach (var (button, place) in buttons.Zip(bar.Bounds.Inset(10, 16, 10, 8).Grid(6, 2, gap: 6)))
        {
            bar.Add(button.At(place));
        }
    }

    private GlossButton Message(string name, string caption, MultiMsg.msgType kind) =>
        new($"message.{name}", Theme, caption, () => msgBox.showMsg("Deseja continuar jogando?", kind));

    private void FillStartMenu()
    {
        var menu = startMenu.Add(new MenuInicial(Services));
        var places = startMenu.Body.Columns(MenuInicial.Machines.Count, gap: 10);
        // The position in Machines serves as both the number given to loadGame and the column, so
        // reordering that list changes both.
        foreach (var (gameId, key) in MenuInicial.Machines.Index())
        {
            // A machine that the catalog lacks, or that has no tile, gets no button. Its column
            // stays empty and the others keep their places and numbers.
            if (Services.Catalog.Find(key)?.Tile is { } tile)
            {
                var button = new Button($"start.{key}", () => menu.loadGame(gameId));
                startMenu.Window.Add(button.At(places[gameId].Centered(160, 122)));
                button.Add(new Picture(new TileArt(tile(), Theme.Rim)).Filling());
            }
        }

        startMenu.AddCloseButton("start.close");
    }
}
