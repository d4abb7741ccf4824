namespace Vorl.Bingo;

/// <summary>The scene of the C2 edition. The client starts only when the update service calls it current.</summary>
public sealed class LoaderC2 : ShellScene
{
    public const string CatalogKey = "Cliente2B";

    private const float RetrySeconds = 10;
    private const string MediaArchive = "/media.vorl";
    private const string NoConnection = "Ocorreu um erro ao se conectar, tentando novamente em 10 segundos! -  ";

    private readonly HallContext hall;
    private readonly LoadingScreenC2 blScreen;
    private string newVer = "";

    public LoaderC2(ShellServices services)
        : base(services, Canvases.FullHd)
    {
        hall = new HallContext(services, FairLook.Theme, FairLook.Backdrops, new TranslatorC2(services.Translator))
        {
            Showcase = FairView.Showcase,
            ReadableRows = rows => rows.TakeWhile(row => row is { HasDiscountFields: true }).OfType<ScheduledRow>(),
        };
        hall.snds.Voice = FairLook.Voice;
        hall.snds.Music = FairLook.Music;
        Add(hall.snds);
        blScreen = Add(new LoadingScreenC2(hall));
        blScreen.Exit.Clicked += onLobby;
    }

    /// <summary>The client, once the hall has been built behind the loading screen.</summary>
    public Cliente2B? mainGame { get; private set; }

    protected override void OnStart()
    {
        Config.lockScreen?.Hide();
        Run(checkVersion());
    }

    /// <summary>
    /// Builds the hall behind the loading screen. The controller lies behind the screens, so that a dialog keeps its
    /// keys from it.
    /// </summary>
    private (FairView View, Cliente2B Client, UpdateScreen Update) BuildHall()
    {
        var view = new FairView(hall);
        var client = mainGame = Add(new Cliente2B(hall, view));
        Add(view);
        return (view, client, view.Add(new UpdateScreen(hall.Theme, onUpdateApp, onEndApp).Hidden()));
    }

    private IEnumerator<Wait> checkVersion()
    {
        var request = AskVersion();

        // The loading screen is painted first, and the hall is built behind it while the check is on its way.
        yield return Wait.NextStep;
        var (view, client, verScreen) = BuildHall();
        while (true)
        {
            yield return request;
            var reply = Club.Reached(request) ? request.Text.Trim() : "";
            if (reply.Contains("Atualizado!"))
            {
                Log.Info("versao atualizada: ");
                Stage.Input.CloseByItself(blScreen, blScreen.Hide);
                view.OpenHall();
                client.Init();
                yield break;
            }

            if (UpdCheck.PackageIn(reply) is { } newApkName)
            {
                Log.Info("Tem versao nova " + ClubRequests.Excerpt(reply));
                newVer = Config.urlVersion + newApkName;
                Stage.Files.Delete(MediaArchive);
                blScreen.Settle();
                verScreen.Show();
                yield break;
            }

            var texts = hall.Texts;
            view.Views.msgBox.showMsg(NoConnection + (request.Failed ? texts.Cause(request) : FailureCause.BadReply(texts.lng)));
            yield return Wait.Seconds(RetrySeconds);
            request = AskVersion();
        }
    }

    private Request AskVersion() => Stage.Http.Get($"{Config.urlVersion}updatecliente2.php?version={Config.appVer_sid}");

    private void onLobby()
    {
        Config.lockScreen?.Show();
        Stage.Scenes.Load(SceneCatalog.Lobby);
    }

    private void onUpdateApp()
    {
        Log.Info("baixar: " + newVer);
        Stage.Device.OpenAddress(newVer);
        onEndApp();
    }

    private void onEndApp() => Stage.Device.Quit();
}
