namespace Vorl.Bingo;

/// <summary>The scene of the C2 edition. The client starts only when the update service calls it current.</summary>
public sealed class LoaderC2 : ShellScene
{
    public const string CatalogKey = "Cliente2B";

    private const float RetrySeconds = 10;
    private const string MediaArchive = "/media.vorl";
    private const string NoConnection = "Ocorreu um erro ao se conectar, tentando novamente em 10 segundos! -  ";

    private readonly FairView view;
    private readonly UpdateScreen verScreen;
    private string newVer = "";

    public LoaderC2(ShellServices services)
        : base(services, Canvases.FullHd)
    {
        var hall = new HallContext(services, FairLook.Theme, FairLook.Backdrops, new TranslatorC2(services.Translator))
        {
            Showcase = FairView.Showcase,
            ReadableRows = rows => rows.TakeWhile(row => row is not null).OfType<ScheduledRow>(),
        };
        hall.snds.Voice = FairLook.Voice;
        hall.snds.Music = FairLook.Music;
        Add(hall.snds);

        // The controller lies behind the screens, so that a dialog keeps its keys from it.
        view = new FairView(hall);
        mainGame = Add(new Cliente2B(hall, view));
        Add(view);
        verScreen = view.Add(new UpdateScreen(hall.Theme, onUpdateApp, onEndApp).Hidden());
    }

    public Cliente2B mainGame { get; }

    protected override void OnStart()
    {
        Config.lockScreen?.Hide();
        Run(checkVersion());
    }

    private IEnumerator<Wait> checkVersion()
    {
        while (true)
        {
            var request = Stage.Http.Get($"{Config.urlVersion}updatecliente2.php?version={Config.appVer_sid}");
            yield return request;
            var reply = Club.Reached(request) ? request.Text.Trim() : "";
            if (reply.Contains("Atualizado!"))
            {
                Log.Info("versao atualizada: ");
                view.OpenHall();
                mainGame.Init();
                yield break;
            }

            if (UpdCheck.PackageIn(reply) is { } newApkName)
            {
                Log.Info("Tem versao nova " + ClubRequests.Excerpt(reply));
                newVer = Config.urlVersion + newApkName;
                Stage.Files.Delete(MediaArchive);
                verScreen.Show();
                yield break;
            }

            view.Views.msgBox.showMsg(NoConnection + (request.Error ?? "Resposta inválida"));
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void onUpdateApp()
    {
        Log.Info("baixar: " + newVer);
        Stage.Device.OpenAddress(newVer);
        onEndApp();
    }

    private void onEndApp() => Stage.Device.Quit();
}
