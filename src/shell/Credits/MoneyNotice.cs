namespace Vorl.Shell;

/// <summary>
/// One line in front of every scene that tells what became of the player's money when a game cannot: a stake that
/// the club refused, a change whose fate is unknown. It neither holds the play nor takes a press, and goes by itself
/// after a few seconds of real time; a line that comes meanwhile follows the one shown.
/// </summary>
public sealed class MoneyNotice : Picture, ISteps
{
    /// <summary>Real seconds for which a line stands.</summary>
    public const double ShownSeconds = 6;

    private const float LineWidth = 600;
    private const float LineHeight = 44;
    private const float Top = 8;
    private const float Margin = 10;
    private const int MostWaiting = 4;

    /// <summary>The lines to come, each with the code of the stake that it tells of, or 0.</summary>
    private readonly Queue<(string Text, long About)> waiting = [];
    private readonly Label line;
    private double hideAt;

    /// <summary>The code of the stake that the line shown tells of, or 0.</summary>
    private long shownAbout;

    public MoneyNotice()
        : base(LobbyArt.Theme.PillArt())
    {
        Name = "moneyNotice";
        var theme = LobbyArt.Theme;
        Add(new Picture(Icons.Warning with { Color = theme.Ribbon.Light }).At(14, 8, 28, 28));
        line = Add(new Label(new TextStyle(17, SKColors.White) { Face = theme.Face }.Outlined(theme.Well.Dark, 2))
            .At(48, 4, LineWidth - 62, LineHeight - 8));
        Visible = false;
    }

    /// <summary>The line shown now; empty when none is.</summary>
    public string Text => Visible ? line.Text : "";

    /// <summary>Shows the line now, or after those that came before it.</summary>
    /// <param name="about">The code of the stake that the line tells of, for <see cref="Tells"/>; 0 for none.</param>
    public void Show(string text, long about = 0)
    {
        if (waiting.Count < MostWaiting)
        {
            waiting.Enqueue((text, about));
        }

        if (!Visible)
        {
            Next();
        }
    }

    /// <summary>Whether a line about that stake is shown now or waits to be.</summary>
    public bool Tells(long about) =>
        about != 0 && ((Visible && shownAbout == about) || waiting.Any(next => next.About == about));

    public void OnStep()
    {
        if (Stage.Clock.RealTime >= hideAt)
        {
            Next();
        }
    }

    protected override void OnParentResized()
    {
        if (Parent is { Width: > 0, Height: > 0 })
        {
            Zoom = Math.Min(Parent.Width, Parent.Height) / Canvases.Standard.Y;
            var width = Math.Min(LineWidth, (Parent.Width / Zoom) - (2 * Margin));
            Size = new Vector2(width, LineHeight);
            Position = new Vector2((Parent.Width - (width * Zoom)) / 2, Top * Zoom);
            line.Frame = new Box(48, 4, width - 62, LineHeight - 8);
        }
    }

    private void Next()
    {
        if (waiting.TryDequeue(out var next))
        {
            (line.Text, shownAbout) = next;
            hideAt = Stage.Clock.RealTime + ShownSeconds;
            Visible = true;
            BringToFront();
        }
        else
        {
            Visible = false;
        }
    }
}

/// <summary>
/// The notice's lines, in the language of the screen in front (<see cref="ScreenLanguage.InFront"/>): 0 Portuguese,
/// 1 English, anything else Spanish. They name no amount: the credit service counts in coins, while a game may show
/// its stake in units of its own, so a figure could contradict the screen it stands on. The amount goes to the log
/// line that the operator settles by.
/// </summary>
public static class MoneyWords
{
    /// <param name="forWantOfCredits">The club said that the balance does not cover it; otherwise it gave another cause.</param>
    public static string StakeRefused(bool forWantOfCredits, int language) => forWantOfCredits
        ? Pick(
            language,
            "O clube recusou a aposta: créditos insuficientes",
            "The club refused the stake: not enough credits",
            "El club rechazó la apuesta: créditos insuficientes")
        : Pick(language, "O clube recusou a aposta", "The club refused the stake", "El club rechazó la apuesta");

    /// <summary>Beside a win that the screen shows, when the club refused the stake that paid for it.</summary>
    public static string PrizeNotPaid(int language) =>
        Pick(language, "Não pago: aposta recusada", "Not paid: stake refused", "No pagado: apuesta rechazada");

    /// <summary>The same, where the win stands in a meter with room for two words.</summary>
    public static string PrizeNotPaidBrief(int language) => Pick(language, "NÃO PAGO", "NOT PAID", "NO PAGADO");

    /// <param name="isStake">A stake; otherwise a prize.</param>
    /// <param name="refused">The club said no to it; otherwise no answer of its own came.</param>
    public static string Unsettled(bool isStake, bool refused, int language)
    {
        var (portuguese, english, spanish) = isStake
            ? ("a aposta", "the stake", "la apuesta")
            : ("o prêmio", "the prize", "el premio");
        return refused
            ? Pick(
                language,
                $"O clube recusou {portuguese}: o operador pode conferir",
                $"The club refused {english}: the operator can check it",
                $"El club rechazó {spanish}: el operador puede verificarlo")
            : Pick(
                language,
                $"Sem resposta do clube sobre {portuguese}: o operador pode conferir",
                $"No answer from the club on {english}: the operator can check it",
                $"Sin respuesta del club sobre {spanish}: el operador puede verificarlo");
    }

    /// <summary>
    /// The club sent a balance that the app cannot hold, such as coins past the largest or below nothing, or a real
    /// balance of more digits than any sum has; the balance shown stays as it was.
    /// </summary>
    public static string UnheldBalance(int language) => Pick(
        language,
        "O clube enviou um saldo inválido: o operador pode conferir",
        "The club sent a balance that is not valid: the operator can check it",
        "El club envió un saldo no válido: el operador puede verificarlo");

    private static string Pick(int language, string portuguese, string english, string spanish) => language switch
    {
        0 => portuguese,
        1 => english,
        _ => spanish,
    };
}
