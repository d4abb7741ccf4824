/*
 * A demonstration scene with four stands: two blinking pictures, and two that stay on a substitute
 * picture until the archive button is pressed. That button runs Unpack, which has Exhibits build
 * an archive with SampleMedia, send it through a real assetLoaderC2 and hand back one PNG and one
 * DDS picture. The other buttons leave for the lobby, switch both blinkers or switch the splash.
 */
namespace Vorl.Bingo;

/// <summary>Shows what the C2 client does not place: the media store and the blinkers.</summary>
public sealed class MediaShowroom : Scene
{
    private const int PictureSide = 240;

    private static readonly Theme Theme = FairLook.Theme;

    private readonly ShellServices services;
    private readonly Picture png = new(FairLook.Prop("sad"));
    private readonly Picture dds = new(FairLook.Prop("sad"));
    private readonly SplashScrC2 splash;
    private readonly GlossButton unpack;

    public MediaShowroom(ShellServices services)
        : base(new Vector2(960, 540))
    {
        this.services = services;
        Add(new Picture(FairLook.Scenery).Filling());
        splash = Add(new SplashScrC2(Bounds.TopStrip(260)).Hidden());
        Add(new Picture(new FairLogoArt()).At(320, 10, 320, 150));
        var stands = new Box(30, 190, 900, 240).Columns(4, 14);
        var (corn, hat) = (new Picture(FairLook.Trophies[0]), new Picture(FairLook.Trophies[1]));
        Behaviour[] blinkers = [new piscaObjC2(corn), new piscaSpriteC2(hat)];
        // The blinker goes on the stand, not on the picture: it hides its picture, and would stop
        // along with it if it sat there.
        AddStand(stands[0], "PISCA A CADA 0,2 s", corn).Add(blinkers[0]);
        AddStand(stands[1], "PISCA A CADA 0,5 s", hat).Add(blinkers[1]);
        AddStand(stands[2], "PNG DO ARQUIVO", png);
        AddStand(stands[3], "DDS DO ARQUIVO", dds);

        unpack = GlossButton.Main("unpack", Theme, "ABRIR ARQUIVO", Unpack);
        var buttons = new Box(30, 454, 900, 56).Columns(4, 14);
        this.With(
            new GlossButton("back", Theme, "SAIR", () => Stage.Scenes.Load(SceneCatalog.Lobby))
                .At(buttons[0])
                .WithKey(Key.Escape),
            new GlossButton("blink", Theme, "PISCAR", () => Array.ForEach(blinkers, one => one.Enabled = !one.Enabled))
                .At(buttons[1]),
            new GlossButton("fireworks", Theme, "FOGOS", SwitchSplash).At(buttons[2]),
            unpack.At(buttons[3]));
    }

    /// <summary>
    /// Returns the stand itself, so that the caller can add a blinker to it.
    /// </summary>
    private Panel AddStand(Box frame, string title, Picture exhibit)
    {
        var stand = Add(new Panel(Theme, title).At(frame));
        return stand.With(exhibit.At(stand.Inside.Inset(6)));
    }

    private void SwitchSplash()
    {
        if (splash.Visible)
        {
            splash.deInit();
        }
        else
        {
            splash.Init();
        }
    }

    private void Unpack()
    {
        (png.Art, dds.Art) = services.Shared(Exhibits.Unpack);
        // One press is enough, since both pictures now hold their unpacked art.
        unpack.Interactable = false;
    }

    private sealed record Exhibits(ImageArt Png, ImageArt Dds)
    {
        /// <summary>Works in memory, so that the sample never takes the place of a real archive.</summary>
        public static Exhibits Unpack()
        {
            // The same random password must pack and unpack the archive, or the store would throw.
            var password = Guid.NewGuid().ToString();
            var installation = new MemoryFolder();
            // The DDS picture comes out at 960 pixels a side, four times the PNG's 240, because
            // each painted pixel becomes a block.
            var archive = SampleMedia.Pack(
                password,
                ("balloon.png", SampleMedia.Png(FairLook.Prop("balloon"), PictureSide)),
                ("fair.dds", SampleMedia.Dds(FairLook.Scenery, PictureSide)));
            installation.WriteBytes(assetLoaderC2.Archive, archive);
            // The first folder is the store's output and starts empty, so decriptFile has to copy
            // the archive over from the installation folder, as on a first run.
            var store = new assetLoaderC2(new MemoryFolder(), installation);
            store.decriptFile(password);
            // The store picks its decoder by the file name: a name without .png is read as DXT1,
            // which is what SampleMedia.Dds writes.
            return new(store.spriteFromFile("balloon.png"), store.spriteFromFile("fair.dds"));
        }
    }
}
