/*
 * Lays out the login screen and leaves the decisions to pnLogin, which passes in the three button
 * actions and reads the fields through the properties. The buttons are kept in an array, so that
 * they can be locked together while a login runs.
 */
namespace Vorl.Betting;

/// <summary>The login's fields, on a panel beside the floodlit stadium.</summary>
internal sealed class BettingLoginForm : Node
{
    private readonly Panel panel = new Panel(Look.Theme).At(462, 22, 318, 436);
    /// <summary>
    /// The exit button has to stay last, as ExitCancels finds it by that position.
    /// </summary>
    private readonly GlossButton[] btn;
    private bool exitCancels;

    public BettingLoginForm(Action login, Action back, Action exit)
    {
        Size = Canvases.Standard;
        Add(new Picture(Look.Art["stadium#night"].Covering).Filling());
        Add(new Picture(Look.Art["stadium#logo"]).At(40, 22, 380, 110));
        Add(new Picture(Look.Art["stadium#striker"]).At(40, 128, 300, 320));
        Add(new Picture(Look.Art["stadium#ball"]).At(346, 250, 64, 64).With(new Bob()));
        Add(panel);
        panel.Add(new Label("ENTRE PARA APOSTAR", Look.Theme.TitleStyle(20)).At(20, 12, 278, 32));
        iClube = AddField("club", "CLUBE", 0);
        iLogin = AddField("user", "LOGIN", 1);
        iPass = AddField("password", "SENHA", 2);
        iPass.IsPassword = true;
        var iRevenda = AddField("reseller", "REVENDA", 3);
        iRevenda.Placeholder = "Opcional";
        salvar = panel.Add(new CheckBox("save", Look.Theme, "Salvar login").At(22, 274, 200, 26));
        // Enter presses this button from the start, whereas Escape is bound only by ExitCancels.
        btn =
        [
            panel.Add(GlossButton.Main("login", Look.Theme, "ENTRAR", login).At(20, 308, 278, 48).WithKey(Key.Enter)),
            panel.Add(new GlossButton("back", Look.Theme, "VOLTAR", back) { Icon = Icons.Home }.At(20, 364, 135, 36)),
            panel.Add(new GlossButton("quit", Look.Theme, "SAIR", exit) { Icon = Icons.Exit }.At(163, 364, 135, 36)),
        ];
        txtHID = panel.Add(new Label(Look.Theme.CaptionStyle(10)).At(20, 406, 278, 18));
        // The order given here is the order in which the arrows move, and the first field takes
        // the focus at the start.
        Add(new LoginNavi([iClube, iLogin, iPass, iRevenda]));
    }

    public TextField iClube { get; }

    public TextField iLogin { get; }

    public TextField iPass { get; }

    public Toggle salvar { get; }

    public Label txtHID { get; }

    /// <summary>
    /// The save box is not among these buttons; pnLogin switches it separately.
    /// </summary>
    public void EnableButtons(bool on) => Array.ForEach(btn, button => button.Interactable = on);

    /// <summary>
    /// The exit button cancels a login opened again from the main screen: it reads so, and Escape presses it. Before
    /// that it quits the app, and no key does.
    /// </summary>
    public void ExitCancels()
    {
        var exit = btn[^1];
        exit.Caption = "CANCELAR";
        // The login can be forced open more than once, and the flag keeps Escape from being bound
        // again each time.
        if (!exitCancels)
        {
            exitCancels = true;
            exit.WithKey(Key.Escape);
        }
    }

    public void FillIn(PracticeLogin practice)
    {
        (iClube.Text, iLogin.Text, iPass.Text) = (practice.Club, practice.User, practice.Password);
        var notice = Look.Theme.TitleStyle(14);
        Add(new Label("Modo de treino: times, jogos e dinheiro de brincadeira", notice).At(20, 448, 420, 24));
    }

    private TextBox AddField(string name, string caption, int row)
    {
        // Rows are 56 apart: row 3 has its caption at 214 and its box from 231 to 265, just above
        // the save box at 274.
        var top = 46 + (row * 56);
        panel.Add(new Label(caption, Look.Theme.CaptionStyle().Left).At(24, top, 200, 16));
        return panel.Add(new TextBox(name, Look.Theme).At(20, top + 17, 278, 34));
    }
}
