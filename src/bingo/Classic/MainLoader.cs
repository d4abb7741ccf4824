namespace Vorl.Bingo;

/// <summary>The scene of the first edition. It stays covered for a second, and then starts the client.</summary>
public sealed class MainLoader : ShellScene
{
    private const float CoveredSeconds = 1;

    private readonly Node blScreen;

    public MainLoader(ShellServices services)
        : base(services, services.Stage.Device.Portrait ? Canvases.FullHdPortrait : Canvases.FullHd)
    {
        var isVertical = services.Stage.Device.Portrait;
        var layout = isVertical ? ClassicLayout.Portrait : ClassicLayout.Landscape;
        var hall = new HallContext(services, ClassicLook.Theme, ClassicLook.Backdrops(isVertical))
        {
            isVertical = isVertical,
            Showcase = layout.Showcase,
        };
        hall.snds.Voice = ClassicLook.Voice;
        hall.snds.Music = ClassicLook.Music;
        Add(hall.snds);

        // The controller lies behind the screens, so that a dialog keeps its keys from it.
        var view = new ClassicView(hall, layout);
        mainGame = Add(new Bingo90(hall, view.Views));
        Add(view);
        blScreen = view.Add(new Node { IsModal = true }.At(view.Bounds).With(hall.fundos.NewPanel()));
        blScreen.Add(ClassicLook.Poster()).Center = view.Size / 2;
    }

    public Bingo90 mainGame { get; }

    protected override void OnStart() => After(nameof(reinit), CoveredSeconds, reinit);

    private void reinit()
    {
        mainGame.Init();
        Stage.Input.CloseByItself(blScreen, blScreen.Hide);
    }
}
