namespace Vorl.Shell;

/// <summary>The coin store's message box: the treasure that was bought, or a refusal.</summary>
internal sealed class buyMsg : Dialog
{
    private readonly Picture rays = new(new RaysArt(Ramp.Gold.Light));
    private readonly Picture treasure = new();
    private readonly Picture refusal = new(LobbyArt.Icon("refused"));
    private readonly Label txtMsg = new(LobbyArt.Theme.BodyStyle(17));
    private readonly Celebration celebration = new();

    public buyMsg()
        : base(LobbyArt.Theme, "COMPRA", 580, 276)
    {
        var bntOk = AddButton("store.msg.ok", "OK", main: true).WithKey(Key.Enter);
        OnKey(Key.Escape, () => bntOk.Activate());

        var emblem = Body.LeftStrip(176);
        Window.With(
            rays.At(emblem.Centered(176, 176)).With(new Girar(20)),
            treasure.At(emblem.Centered(176, 148)),
            refusal.At(emblem.Centered(140, 140)),
            txtMsg.At(Body.Inset(184, 0, 0, 0)));
        Add(celebration);
    }

    /// <param name="pack">The pack that was bought; null when the message is a refusal.</param>
    public void showMsg(string msgString, int? pack = null)
    {
        txtMsg.Text = msgString;
        rays.Visible = treasure.Visible = pack is not null;
        refusal.Visible = pack is null;
        Open();
        if (pack is not null)
        {
            treasure.Art = LobbyArt.Icon($"pack{pack}");
            celebration.Rain();
        }
    }
}
