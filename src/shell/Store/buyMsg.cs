namespace Vorl.Shell;

/// <summary>The coin store's message box: the treasure that was bought, a refusal, or a purchase in doubt.</summary>
internal sealed class buyMsg : Dialog
{
    private readonly Picture rays = new(new RaysArt(Ramp.Gold.Light));
    private readonly Picture treasure = new();
    private readonly Picture emblem = new();
    private readonly Label txtMsg = new(LobbyArt.Theme.BodyStyle(17));
    private readonly Celebration celebration = new();

    public buyMsg()
        : base(LobbyArt.Theme, "COMPRA", 580, 276)
    {
        var bntOk = AddButton("store.msg.ok", "OK", main: true).WithKey(Key.Enter);
        OnKey(Key.Escape, () => bntOk.Activate());

        var place = Body.LeftStrip(176);
        Window.With(
            rays.At(place.Centered(176, 176)).With(new Girar(20)),
            treasure.At(place.Centered(176, 148)),
            emblem.At(place.Centered(140, 140)),
            txtMsg.At(Body.Inset(184, 0, 0, 0)));
        Add(celebration);
    }

    /// <param name="pack">The pack that was bought; null when the message is no purchase.</param>
    /// <param name="look">The emblem of a message that is no purchase.</param>
    public void showMsg(string msgString, int? pack = null, StoreNews.Looks look = StoreNews.Looks.Refused)
    {
        txtMsg.Text = msgString;
        treasure.Visible = pack is not null;
        rays.Visible = pack is not null || look == StoreNews.Looks.Waiting;
        emblem.Visible = pack is null;
        emblem.Art = look switch
        {
            StoreNews.Looks.Waiting => Icons.Clock with { Color = Ramp.Gold.Light },
            StoreNews.Looks.Doubt => Icons.Warning with { Color = Ramp.Gold.Mid },
            _ => LobbyArt.Icon("refused"),
        };
        Open();
        if (pack is not null)
        {
            treasure.Art = LobbyArt.Icon($"pack{pack}");
            celebration.Rain();
        }
    }
}
