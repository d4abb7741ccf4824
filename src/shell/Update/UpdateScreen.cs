namespace Vorl.Shell;

/// <summary>Says that there is a newer version. The player fetches it or leaves; this build cannot go on.</summary>
internal sealed class UpdateScreen : Dialog
{
    private static readonly Theme Theme = Themes.Royal;

    public UpdateScreen(Action update, Action quit)
        : base(Theme, "NOVA VERSÃO", 560, 310)
    {
        AddButton("updateQuit", "SAIR", quit, closes: false);
        AddButton("updateNow", "ATUALIZAR", update, main: true, closes: false).WithKey(Key.Enter);
        var words = Body.Inset(206, 20, 0, 12);
        const string Advice = "Para continuar jogando, baixe e instale a atualização. O aplicativo será fechado.";
        Window.With(
            new Picture(ArtFolder.Of<UpdateScreen>("Update/art")["rocket"]).At(Body.LeftStrip(194)).With(new Bob()),
            new Label("O Vorl ficou melhor!", Theme.TitleStyle(28).Left).At(words.TopStrip(48)),
            new Label(Advice, Theme.BodyStyle(18).Left).At(words.Inset(0, 52, 0, 16)));
    }
}
