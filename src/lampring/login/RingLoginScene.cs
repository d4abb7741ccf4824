/*
 * Offers one tab for each login variant and shows the chosen variant's panel in a holder. Open
 * lights the tab, empties the holder and builds a new panel; when that panel reports a successful
 * login, ShowConnected adds a card with its user and club to the same holder. Tabs and variants
 * share one index.
 */
namespace Vorl.LampRing;

/// <summary>Shows the login panel, which no game opens, in each of its variants.</summary>
public sealed class RingLoginScene : ShellScene
{
    private static readonly Theme Look = Vultrena.Game.Theme with { Scale = 1 };

    private readonly Node holder;
    /// <summary>
    /// One message box serves the panels of all variants. It belongs to the scene, not to the
    /// holder, so changing tabs does not remove it.
    /// </summary>
    private readonly genericMsg msgBox = new(Look);
    private readonly GlossButton[] tabs;

    public RingLoginScene(ShellServices services)
        : base(services, Canvases.Standard)
    {
        Add(new Picture(Vultrena.Arts["garden"].Covering).Filling());
        Add(new Picture(Vultrena.Arts["witch"]).At(40, 8, 290, 290));
        var rows = new Box(40, 306, 290, 156).Rows(LoginVariant.All.Count, 8);
        tabs =
            [.. rows.Select((row, i) => Add(new GlossButton($"variant{i}", Look, LoginVariant.All[i].Games).At(row)))];
        // Each pass has its own i, so every handler keeps the index of its own tab.
        foreach (var (i, tab) in tabs.Index())
        {
            tab.Clicked += () => Open(i);
        }

        holder = Add(new Node().At(380, 32, 392, 432));
        Add(new GlossButton("lobby", Look, Icons.Home, () => Stage.Scenes.Load(SceneCatalog.Lobby)).At(10, 10, 46, 46)
            .WithKey(Key.Escape));
        Add(msgBox);
        // Comes last because Open uses the tabs and the holder made above.
        Open(0);
    }

    public static SceneEntry Entry { get; } =
        new("ringLogin", "Login das roletas", services => new RingLoginScene(services))
        {
            Soak = new() { HasRounds = false },
        };

    /// <summary>Who is logged in, at which club: the panel's own configuration, which the app does not use.</summary>
    private void ShowConnected(credFromServer panel)
    {
        // The card goes into the holder, so the next Open clears it together with the panel.
        var card = holder.Add(new Panel(Look, "CONECTADO").At(holder.Bounds.Centered(360, 230)));
        var lines = card.Inside.Inset(16, 6, 16, 14).Rows(3, 4);
        card.Add(new Label(panel.Config.User, Look.ValueStyle(34)).At(lines[0]));
        card.Add(new Label(panel.ClubCaption, Look.BodyStyle(17)).At(lines[1]));
        card.Add(new Label($"Jogador nº {panel.Config.idJogador}", Look.CaptionStyle(15)).At(lines[2]));
    }

    private void Open(int variant)
    {
        foreach (var (i, tab) in tabs.Index())
        {
            tab.IsLit = i == variant;
        }

        holder.Clear();
        var panel = holder.Add(new credFromServer(Services, Look, LoginVariant.All[variant], msgBox));
        // The handler is tied to this one panel, so the card shows the configuration of the login
        // that ended. A failed login adds nothing here.
        panel.EndLogin += logado =>
        {
            if (logado)
            {
                ShowConnected(panel);
            }
        };
    }
}
