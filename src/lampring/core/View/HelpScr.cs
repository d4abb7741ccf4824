namespace Vorl.LampRing;

/// <summary>The help pages, turned by the player or, in the demo, by themselves.</summary>
public sealed class HelpScr : Node
{
    private const float DemoPageSeconds = 5;
    private const float EndSeconds = 2;

    private readonly RingGame game;
    private readonly Node[] Telas;
    private readonly GlossButton btPrev;
    private readonly GlossButton btNext;
    private readonly GlossButton btClose;
    private readonly Label folio;
    private readonly Box folioRow;
    private Cortina? cortina;
    private int curIndex;

    public HelpScr(Cabinet cabinet)
    {
        game = cabinet.Game;
        Size = cabinet.Layout.Canvas;
        IsModal = true;
        Hide();
        var theme = game.Theme;
        Add(new Picture(game.Look.BackdropOf(cabinet.Layout)).Filling());
        var sheet = cabinet.Layout.IsPortrait ? Bounds.Inset(30, 170, 30, 230) : Bounds.Inset(130, 90, 130, 150);
        Add(new Picture(theme.DialogArt()).At(sheet));
        // Every page is built with the machine, hidden, so that its art is painted before the help first opens.
        var tela = Add(new Node().At(sheet));
        var pages = new HelpPages(game, tela.Bounds);
        Telas = [.. Enumerable.Range(0, pages.Count).Select(page => tela.Add(pages.Build(page)).Hidden())];
        var row = new Box(sheet.X, sheet.Bottom + 24, sheet.Width, 104);
        var middle = cabinet.Layout.IsPortrait ? row.LeftStrip(460) : row.Centered(460, row.Height);
        btPrev =
            Add(new GlossButton("helpPrev", theme, Icons.Left, PrevScr).At(middle.LeftStrip(130)).WithKey(Key.Left));
        btNext =
            Add(new GlossButton("helpNext", theme, Icons.Right, nextScr).At(middle.RightStrip(130)).WithKey(Key.Right));
        btClose = Add(GlossButton.Main("helpClose", theme, "VOLTAR", deInit).At(row.RightStrip(250)));
        btClose.WithKey(Key.Escape, Key.H);
        folioRow = middle;
        folio = Add(new Label(theme.TitleStyle(22)));
        cortina = Add(NewCurtain().Hidden());

        // A page key at either end has no arrow to press: the folio says so for a moment, as a ribbon would, silently.
        OnKey(Key.Right, () => TellEnd("ÚLTIMA PÁGINA"), () => Paging && curIndex == Telas.Length - 1);
        OnKey(Key.Left, () => TellEnd("PRIMEIRA PÁGINA"), () => Paging && curIndex == 0);
    }

    /// <summary>The demo has begun, or stopped, to turn the pages.</summary>
    public event Action<bool>? Demonstrating;

    /// <summary>
    /// A scene prepares what it holds hidden only while the cache has room to spare, and the curtain, built last, may
    /// find none on a tall screen; asked for once the scene has drawn, the help makes its own room.
    /// </summary>
    protected override void OnCreated() => After(nameof(PrepareArt), 0, PrepareArt);

    public void Open()
    {
        Show();
        Turn(0);
        Run(startHelp());
    }

    public Sequence startDemo()
    {
        Show();
        Demonstrating?.Invoke(true);
        return Run(seq());
    }

    public void deInit()
    {
        cortina?.Destroy();
        Hide();
        Demonstrating?.Invoke(false);
    }

    private IEnumerator<Wait> startHelp()
    {
        btPrev.Enabled = btNext.Enabled = btClose.Enabled = false;
        btClose.Show();
        cortina = cortina is { IsAlive: true } ? cortina : Add(NewCurtain());
        cortina.Show();
        yield return cortina.Abre();
        btPrev.Enabled = btNext.Enabled = btClose.Enabled = true;
    }

    private IEnumerator<Wait> seq()
    {
        for (var page = 0; page < Telas.Length; page++)
        {
            Turn(page);
            btPrev.Visible = btNext.Visible = btClose.Visible = false;
            yield return Wait.Seconds(DemoPageSeconds);
        }

        deInit();
    }

    /// <summary>The player turns the pages: the curtain is open, and the demo is not turning them.</summary>
    private bool Paging => Visible && btClose.Visible && btClose.Enabled;

    private Cortina NewCurtain() => new(game.Look.Curtain, game.Theme.Rim, Size);

    private void nextScr() => Turn(curIndex + 1);

    private void PrevScr() => Turn(curIndex - 1);

    private void Turn(int page)
    {
        curIndex = page;
        foreach (var (index, tela) in Telas.Index())
        {
            tela.Visible = index == page;
        }

        ShowFolio();
        btPrev.Visible = page > 0;
        btNext.Visible = page < Telas.Length - 1;
    }

    private void ShowFolio()
    {
        Cancel(nameof(ShowFolio));
        folio.Frame = folioRow.Inset(140, 0);
        folio.Text = $"{curIndex + 1} / {Telas.Length}";
    }

    /// <summary>Says why a page key turns nothing, also over the place of the arrow that is away.</summary>
    private void TellEnd(string why)
    {
        folio.Frame = folioRow.Inset(btPrev.Visible ? 140 : 0, 0, btNext.Visible ? 140 : 0, 0);
        folio.Text = why;
        Cancel(nameof(ShowFolio));
        After(nameof(ShowFolio), EndSeconds, ShowFolio);
    }
}
