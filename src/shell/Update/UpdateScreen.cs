namespace Vorl.Shell;

/// <summary>Says that there is a newer version. The player fetches it or leaves; this build cannot go on.</summary>
public sealed class UpdateScreen : Dialog
{
    public UpdateScreen(Theme theme, Action update, Action quit)
        : base(theme, "NOVA VERSÃO", 560, 310)
    {
        AddButton("updateQuit", "SAIR", quit, closes: false);
        AddButton("updateNow", "ATUALIZAR", update, main: true, closes: false).WithKey(Key.Enter);
        var words = Body.Inset(206, 20, 0, 12);
        const string Advice = "Para continuar jogando, baixe e instale a atualização. O aplicativo será fechado.";
        Window.With(
            new Picture(ArtFolder.Of<UpdateScreen>("Update/art")["rocket"]).At(Body.LeftStrip(194)).With(new Bob()),
            new Label("O Vorl ficou melhor!", theme.TitleStyle(28).Left).At(words.TopStrip(48)),
            new Label(Advice, theme.BodyStyle(18).Left).At(words.Inset(0, 52, 0, 16)));
    }
}
