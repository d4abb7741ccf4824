namespace Vorl.Grendal;

/// <summary>
/// The operator's statistics: money in and out, with buttons that insert credits and wipe the counters.
/// </summary>
public sealed class MathStatsUI : ShellNode, ISteps
{
    private const int InsertedCredits = 1000;

    private readonly Databases stores;

    // It stands over the reels as a popup: Tab, the arrows and Enter stay on its buttons while the cabinet's own keys
    // still play, and Escape closes it.
    private readonly Panel root = new Panel(Look.Golden with { Radius = 18 }) { IsPopup = true, BlocksPointer = true }
        .At(220, 74, 360, 252).Hidden();
    private readonly Meter entrada = new(Look.Theme, "ENTRADA", format: Look.Plain);
    private readonly Meter saida = new(Look.Theme, "SAÍDA", format: Look.Plain);
    private readonly Meter saldo = new(Look.Theme, "SALDO", format: Look.Plain);
    private readonly Meter porcentagem = new(Look.Theme, "PORCENTAGEM");

    public MathStatsUI(ShellServices services, Databases stores)
        : base(services)
    {
        this.stores = stores;
        Node[] parts =
        [
            entrada, saida, saldo, porcentagem,
            GlossButton.Main("statsInsert", Look.Theme, $"+{InsertedCredits}", InsertCredits),
            new GlossButton("statsReset", Look.Theme, "ZERAR", OnResetButtonClick) { Colors = Ramp.Red },
        ];
        foreach (var (part, place) in parts.Zip(root.Inside.Inset(6, 40, 6, 6).Grid(2, 3, gap: 6)))
        {
            root.Add(part.At(place));
        }

        root.With(
            new Picture(new RibbonArt(Ramp.Purple, Metal.Gold)).CenteredAt(root.Width / 2, 4, 250, 44),
            new Label("ESTATÍSTICAS", Look.Theme.TitleStyle(17)).CenteredAt(root.Width / 2, 0, 180, 26));

        root.OnKey(Key.Escape, root.Hide);
        Add(root);
    }

    public void OnStep()
    {
        if (root.Visible)
        {
            entrada.Value = stores.Player.GetInt(PlayerKey.Entrada);
            saida.Value = stores.Grendal.GetInt(GameKey.Saida);
            saldo.Value = entrada.Value - saida.Value;
            porcentagem.Text = entrada.Value == 0 ? "---" : $"{(long)Math.Round(100.0 * saida.Value / entrada.Value)}%";
        }
    }

    protected override void OnCreated() => OnOperatorKey(Key.S, () => root.Visible = !root.Visible);

    private void InsertCredits() => stores.Player.IncreaseCreditsFromExternal(InsertedCredits);

    /// <summary>
    /// The counters and the meter start again from nothing: what the plays whose stakes are still on their way took
    /// from them and fed them went with the wipe, so the club's refusal of one of those stakes must neither give it
    /// back nor take it out of them again. One save holds all of it.
    /// </summary>
    private void OnResetButtonClick()
    {
        using var wipe = stores.Grendal.Together();
        StakeRecord.Of(Services).MeterWiped(stores);
        Services.PlayRecords.SetAnew(GrendalCatalog.Machine, stores.ResetStatistics());
    }
}
