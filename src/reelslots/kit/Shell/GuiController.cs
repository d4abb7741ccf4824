namespace Vorl.ReelSlots.Tolv;

/// <summary>The layer of windows and messages over the slot.</summary>
public sealed class GuiController : Node
{
    private readonly Theme theme;

    public GuiController(Theme theme)
    {
        this.theme = theme;
        Size = Canvases.Standard;
    }

    public bool HasNoPopUp => Children.Count == 0;

    public void ShowPopUp(PopUpsController window, Action? closeCallBack = null) =>
        Add(window).CloseEvent += closeCallBack;

    public void ShowMessage(string message, float showTime)
    {
        var dialog = Add(new Dialog(theme, width: 420, height: 120));
        dialog.Open(message);
        After(showTime, dialog.Destroy);
    }

    /// <summary>Counts a prize up under a title, and goes away by itself.</summary>
    public void ShowPrize(string title, int coins, float countSeconds) =>
        Run(Celebrate(Add(new BigWinBanner(theme) { Title = title }), coins, countSeconds));

    private static IEnumerator<Wait> Celebrate(BigWinBanner banner, int coins, float countSeconds)
    {
        yield return banner.Play(coins, countSeconds);
        banner.Destroy();
    }
}
