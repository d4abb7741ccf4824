/*
 * Builds the slot's main screen and keeps it in step with the SlotController it creates. The
 * constructor adds pictures, meters, reels, control panel and windows from back to front, so the
 * order of the Add and With calls is the drawing order. Afterwards the slot drives the view along
 * two paths: Changed leads to ShowState, for the backdrop and free spins, while updateTexts and
 * the delegate given to SlotEvents lead to Refresh, for the pots and the cauldron. Entry gives the
 * lobby a factory for the scene.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>The kit's slot in a haunted graveyard.</summary>
public sealed class Vultro2Scene : ShellScene
{
    /// <summary>The scenes of the windows, held hidden so that their art is painted as the game opens.</summary>
    private static readonly string[] WindowScenes = ["vault", "graves", "garden", "crypt", "patch", "parlour"];

    private readonly Picture bgScr = new();
    private readonly BolhasCaldeirao cald = new();
    private readonly Meter FreeSpinCountText = new(Look, "Free", Look.WinColor);
    private readonly Meter[] txtJackpot;

    public Vultro2Scene(ShellServices services)
        : base(services, Canvases.Standard)
    {
        // Refresh reads Slot and txtJackpot, which are assigned here and further down, so the
        // delegate can be handed over now but must not run before both are set.
        Slot = new SlotController(
            services, Key, Vultro2Tables.Definition, Skin, slot => new SlotEvents(slot, cald, Refresh));
        this.With(Slot.Player, Slot, Slot.Sound, bgScr.At(Bounds));
        foreach (var scene in WindowScenes)
        {
            Add(new Picture(Drawing(scene)).At(Bounds)).Hide();
        }

        Slot.Reels.Position = new Vector2(160, 80);
        Add(new Picture(Look.PanelArt() with { RimWidth = 8, Radius = 14 }).At(Slot.Reels.Frame.Inset(-10)));
        Add(new Picture(Logo).At(296, 0, 244, 70));
        // The index is the pot's tier, as in Refresh. The signs are 120 wide, so the second ends
        // at 294 and the third starts at 544, which leaves room for the logo from 296 to 540.
        txtJackpot = [.. new[] { 52, 174, 544, 670 }.Select((x, tier) => Add(PotSign(tier).At(x, 10, 120, 44)))];
        AddVulture();
        Add(new JackPotController(Slot, Look, Drawing("casket"), new Box(8, 268, 112, 144)));
        this.With(Slot.Reels, cald.At(682, 262, 112, 150), FreeSpinCountText.At(686, 190, 104, 62));
        // The panel is added before AddWindows runs, as the argument is evaluated first, so the
        // windows come to lie over it.
        AddWindows(Add(new ControlPanel(Slot, Look)));
        Slot.Changed += ShowState;
        Slot.updateTexts += Refresh;
        // Neither event has fired for these handlers yet, so both are called once by hand to fill
        // the first picture.
        ShowState();
        Refresh();
    }

    private const string Key = "vultro2";

    public static SceneEntry Entry { get; } = new(Key, "Vultro 2", services => new Vultro2Scene(services))
    {
        SettleCut = services => SlotCut.Settle(services, Key, Vultro2Tables.Definition),

        // A spin's win goes into its record in the save that follows its note, and the next start draws only what
        // was still to come.
        Soak = new() { DecidesAgainAfterKill = false },
        Group = LobbyGroup.ReelSlots,
        Tile = () => new PosterArt(Drawing("poster"), Logo),
        Content = () => new ContentPackage([Folder], [BoneDance, Prowl, Wail, PaySound, Skin.winCoinsSound]),
        Odds = Vultro2Odds.Variants,
    };

    public SlotController Slot { get; }

    public static Meter PotSign(int tier) => new(Look, format: Numbers.Plain) { Emblem = FigureOf(tier) };

    private void AddVulture()
    {
        var vulture = Add(new Picture(Drawing("vulture")).At(10, 66, 104, 168));
        // A win above 0 shakes the bird by 7; a change to 0 passes a strength of 0.
        Slot.Player.ChangeWinCoinsEvent += coins => vulture.Wobble(coins > 0 ? 7 : 0, 0.9f);
        Add(new LevelGUIController(Slot, Look, "COVEIRO ") { Position = new Vector2(12, 235) });
    }

    private void AddWindows(ControlPanel panel)
    {
        // Help and sound are created first because the menu takes them, but are added after it, so
        // that they open above it.
        var help = new HelpVultro2();
        var sound = new SoundGUIController(Slot.Sound, Look);
        var curtain = new CortinaH2();
        Slot.StartFreeGamesEvent += curtain.Show;
        var menu = Add(new SlotMenuController(Slot, Look, help, sound) { Position = new Vector2(5, 11) });
        this.With(curtain.At(Slot.Reels.Frame), help, sound, Slot.Gui, panel.Ribbon);
        panel.TellOver(menu);
    }

    private void ShowState()
    {
        // Free spins alone choose the look: at 3 left the moon is red and the meter shows 3, at 0
        // the night returns and the meter hides.
        var free = Slot.controls.FreeSpins;
        bgScr.Art = Drawing(free > 0 ? "bloodMoon" : "night");
        FreeSpinCountText.Visible = free > 0;
        FreeSpinCountText.Value = free;
    }

    private void Refresh()
    {
        for (var i = 0; i < txtJackpot.Length; i++)
        {
            // Needs a pot for each sign: fewer than four entries in jackpotAtual would throw here.
            txtJackpot[i].Value = Slot.Machine.Pots.jackpotAtual[i];
        }

        cald.ShowCount(Slot.Machine.Pots.showJackCnt);
    }
}
