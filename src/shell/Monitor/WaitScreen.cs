namespace Vorl.Shell;

/// <summary>
/// Covers any canvas while a scene is opened or left. Its lower third is free for the download's progress.
/// </summary>
internal sealed class WaitScreen : FittedLayer
{
    private static readonly Theme Theme = Themes.Royal;

    public WaitScreen()
        : base(Canvases.Standard)
    {
        Name = "waitScr";
        IsModal = true;
        Add(new Picture(Theme.BackdropArt()).Filling()).SendToBack();
        Content.With(
            new Picture(MonitorArt.Globe).CenteredAt(400, 160, 240, 240).With(new Bob()),
            new Label("Aguarde...", Theme.TitleStyle(32)).CenteredAt(400, 310, 400, 48));
    }
}
