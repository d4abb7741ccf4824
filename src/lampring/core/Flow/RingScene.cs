namespace Vorl.LampRing;

/// <summary>The scene of any lamp-ring game, in the layout that suits the screen.</summary>
public sealed class RingScene : ShellScene
{
    public RingScene(ShellServices services, RingGame game)
        : this(new Cabinet(services, game, services.Stage.Device.Portrait ? game.Portrait : game.Landscape))
    {
    }

    private RingScene(Cabinet cabinet)
        : base(cabinet.Services, cabinet.Layout.Canvas)
    {
        Add(cabinet.snd);
        var view = Add(new RingView(cabinet));
        Add(new Vultrena888(cabinet, view));
    }
}
