namespace Vorl.ReelSlots.Kit;

/// <summary>The layer of windows and messages over the slot.</summary>
public sealed class GuiController : Node
{
    private readonly Theme theme;
    private readonly Art host;

    public GuiController(Theme theme, Art host)
    {
        this.host = host;
        this.theme = theme;
        Size = Canvases.Standard;
    }

    /// <summary>A window has opened over the slot, its own keys bound.</summary>
    public event Action<PopUpsController>? PopUpShown;

    public bool HasNoPopUp => Children.Count == 0;

    public void ShowPopUp(PopUpsController window, Action? closeCallBack = null)
    {
        Add(window).CloseEvent += closeCallBack;
        PopUpShown?.Invoke(window);
    }

    /// <param name="hint">A smaller line under the message, such as where more coins are to be had.</param>
    public void ShowMessage(string message, float showTime, string? hint = null)
    {
        var dialog = Message("", message, 130, hint);
        dialog.Closed += dialog.Destroy;
        After(showTime, dialog.CloseByItself);
    }

    public void ShowMessageWithYesCloseButton(string caption, string message, Action yes)
    {
        var dialog = Message(caption, message, 200);
        dialog.AddButton("yes", "RECEBER", yes, main: true).WithKey(Key.Enter);
        dialog.AddCloseButton("close");
        dialog.Closed += dialog.Destroy;
    }

    /// <summary>Counts a prize up under a title, and goes away by itself.</summary>
    public void ShowPrize(string title, int coins, float countSeconds) =>
        Run(Celebrate(Add(new BigWinBanner(theme) { Title = title }), coins, countSeconds));

    private static IEnumerator<Wait> Celebrate(BigWinBanner banner, int coins, float countSeconds)
    {
        yield return banner.Play(coins, countSeconds);
        banner.Destroy();
    }

    private Dialog Message(string caption, string message, float height, string? hint = null)
    {
        var dialog = Add(new Dialog(theme, caption, 460, height));
        var words = dialog.Window.Bounds.Inset(64, 0, 40, 0).Centered(356, 50);
        dialog.Window.With(
            new Picture(host).At(-70, height - 214, 138, 224), new Label(message, theme.TitleStyle(24)).At(words));
        if (hint is not null)
        {
            var below = words with { Y = words.Y + words.Height - 6, Height = 30 };
            dialog.Window.Add(new Label(hint, theme.BodyStyle(17).Colored(theme.WinColor)).At(below));
        }
        dialog.Open();
        return dialog;
    }
}
