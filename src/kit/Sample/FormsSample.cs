/*
 * Lays out a scene of four panels in three columns, one Build method to a panel. The methods share
 * two audio sources: the settings panel changes the pitch of the music, the mute of the effects
 * and the volume of both, while the fields and sounds panels play clips through the effects, so
 * those settings govern them too. The sounds panel is driven by the Sounds table through a tree
 * that knows only counts, and its rows are reused for different entries.
 */
namespace Vorl.Kit.Sample;

/// <summary>Every form control in the house looks, with the house sounds to try.</summary>
public sealed class FormsSample : Scene
{
    private static readonly Theme Look = Themes.Royal;
    private static readonly Jingles Voice = Jingles.House;

    private static readonly Tune Music = new(
        108,
        melody: "3 - 5 3 8 - 5 . | 6 - 8 6 3 - - . | 4 - 6 4 9 - 8 6 | 5 - 7 9 5 - - .",
        chords: "1 6 4 5")
    {
        Groove = Groove.Bossa,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this table must stay below
    /// Voice, which it reads.
    /// </summary>
    private static readonly (string Title, (string Name, Clip Clip)[] Clips)[] Sounds =
    [
        ("Prêmios", [("Pequeno", Voice.SmallWin), ("Grande", Voice.BigWin), ("Acumulado", Voice.Jackpot)]),
        ("Moedas", [("Moeda", Sfx.Coin), ("Chuva", Sfx.CoinShower), ("Caixa", Sfx.CashRegister)]),
        ("Bolas", [("Saída", Sfx.BallPop), ("Globo", Sfx.BallMix)]),
        ("Mesa", [("Carta", Sfx.CardFlip), ("Fichas", Sfx.ChipStack), ("Dados", Sfx.Dice)]),
        ("Rolos", [("Giro", Sfx.ReelSpin), ("Parada", Sfx.ReelStop)]),
        ("Plateia", [("Aplausos", Sfx.Applause), ("Torcida", Sfx.Cheer)]),
        ("Vozes", [("Locutora", new Speech("Bingo!")), ("Locutor", new Speech("Linha!", Speaker.Man))]),
    ];

    private readonly AudioSource music = new(Music) { Loop = true };
    private readonly AudioSource effects = new();

    public FormsSample()
        : base(new Vector2(800, 480))
    {
        this.With(music, effects, new Picture(Look.BackdropArt()).Filling());
        Add(new Picture(Look.LogoArt("CONTROLES")).At(250, 6, 300, 56));
        // The margins leave a height of 480 - 68 - 14 = 398. In the middle column, panels of 226
        // and 160 use 386 of it, and the 12 between them equals the gap between columns.
        var columns = Bounds.Inset(14, 68, 14, 14).Columns(3, 12);
        BuildFields(Add(new Panel(Look, "CAMPOS").At(columns[0])));
        BuildSettings(Add(new Panel(Look, "AJUSTES").At(columns[1].TopStrip(226))));
        BuildPages(Add(new Panel(Look, "PÁGINAS").At(columns[1].BottomStrip(160))));
        BuildSounds(Add(new Panel(Look, "SONS").At(columns[2])));
    }

    private void BuildFields(Panel panel)
    {
        // One row for each of the eight controls below; a ninth needs a higher count here.
        var rows = panel.Inside.Inset(8, 6).Rows(8, 9);
        string[] clubs = ["Central", "Estrela", "Primavera", "Boa Sorte", "Maré Alta", "Ipê Roxo", "Serra Azul"];
        var remember = new CheckBox("remember", Look, "Lembrar de mim") { IsOn = true };
        panel.With(
            new ComboBox("club", Look) { Options = clubs }.At(rows[0]),
            new TextBox("user", Look) { Placeholder = "Usuário" }.At(rows[1]),
            new TextBox("password", Look) { Placeholder = "Senha", IsPassword = true }.At(rows[2]),
            new TextBox("code", Look) { Placeholder = "Código", Accepts = TextKind.Digits, Limit = 6 }.At(rows[3]),
            new DateBox("day", Look).At(rows[4]),
            new TextBox("locked", Look) { Text = "Somente leitura", Interactable = false }.At(rows[5]),
            remember.At(rows[6].Inset(0, 4)),
            GlossButton.Main("enter", Look, "ENTRAR", () => effects.Play(Voice.Start)).At(rows[7]));
    }

    private void BuildSettings(Panel panel)
    {
        var rows = panel.Inside.Inset(8, 4).Rows(5, 10);
        var playing = panel.Add(new Switch("music", Look, "Música").At(rows[0]));
        var audible = panel.Add(new Switch("effects", Look, "Efeitos") { IsOn = true }.At(rows[1]));
        var volume = panel.Add(new GlossSlider("volume", Look).At(rows[2]));
        var level = panel.Add(new GlossBar(Look, Ramp.Orange).At(rows[3].Inset(0, 4)));
        // Turning the switch off passes null in place of a tune.
        playing.Changed += on => music.Play(on ? Music : null);
        audible.Changed += on => effects.Mute = !on;
        // One value drives the bar and both sources, so they cannot drift apart.
        volume.Changed += value => level.Amount = music.Volume = effects.Volume = value;
        // Set after the handler is attached, so that the starting value reaches the bar and both
        // sources as well.
        volume.Value = 0.7f;

        // Both boxes share the group, which makes them alternatives. Only turbo has a handler: it
        // raises the pitch when turned on and puts it back to 1 when turned off.
        var speeds = new ToggleGroup();
        var places = rows[4].Inset(0, 2).Columns(2);
        panel.Add(new CheckBox("calm", Look, "Calmo", speeds) { IsOn = true }.At(places[0]));
        panel.Add(new CheckBox("turbo", Look, "Turbo", speeds).At(places[1])).Changed += on =>
            music.Pitch = on ? 1.25f : 1;
    }

    private static void BuildPages(Panel panel)
    {
        const int BallsAPage = 3;
        var pages = panel.Add(new PagedView("pages").At(panel.Inside.Inset(0, 0, 0, 34)));
        // Makes four pages, starting at 7, 29, 51 and 73. Balls on a page are 8 apart, so the last
        // page shows 73, 81 and 89 and no number appears twice.
        for (var first = 7; first < 90; first += 22)
        {
            var page = pages.AddPage();
            foreach (var (index, cell) in page.Bounds.Inset(6, 0).Columns(BallsAPage).Index())
            {
                page.Add(new Ball(first + (index * 8)).At(cell.Centered(66, 66)));
            }
        }

        // The strip of 32 fits in the 34 kept free under the pages, which leaves a gap of 2.
        var foot = panel.Inside.BottomStrip(32).Inset(8, 0);
        panel.With(
            new PageDots(pages, Look).At(foot.Centered(100, 11)),
            new GlossButton("previous", Look, Icons.Left, pages.Previous).At(foot.LeftStrip(44)),
            new GlossButton("next", Look, Icons.Right, pages.Next).At(foot.RightStrip(44)));
    }

    private void BuildSounds(Panel panel)
    {
        var tree = new TreeRows();
        // The tree gets only the number of clips in a group, so its item and child numbers serve
        // as indices into Sounds. With the first group open it has seven headings and three clips
        // to show.
        tree.Reset(Sounds.Select(group => group.Clips.Length));
        tree.SetExpanded(0, true);
        var headings = RowTemplate.Of(38, () => new Row(Look.Button), (row, index) =>
        {
            // The click keeps the item and not the row index, because row indices shift when a
            // group above opens or closes.
            var item = tree[index].Item;
            row.Showing(Sounds[item].Title, tree.IsExpanded(item) ? Icons.Up : Icons.Down, () => tree.Toggle(item));
        });
        var clips = RowTemplate.Of(30, () => new Row(Look.Marked), (row, index) =>
        {
            // Child has a value only on rows below a heading, so this template must stay in the
            // place for children when passed to the tree.
            var (name, clip) = Sounds[tree[index].Item].Clips[tree[index].Child!.Value];
            row.Showing(name, Icons.Play, () => effects.Play(clip));
        });
        panel.Add(new RecyclingTree("sounds", tree, headings, clips) { Gap = 5, Thumb = Look.ThumbArt() })
            .At(panel.Inside.Inset(4));
    }

    /// <summary>
    /// A button that can be given a new entry at any time, as the list reuses its rows.
    /// </summary>
    private sealed class Row : GlossButton
    {
        private Action? action;

        public Row(Ramp colors)
            : base(string.Empty, Look, string.Empty)
        {
            Colors = colors;
            Shape = ButtonShape.Square;
            // Subscribed once, and reads the field at the moment of the click. Subscribing in
            // Showing instead would add a handler at each reuse, and one click would run the
            // actions of earlier entries too.
            Clicked += () => action?.Invoke();
        }

        /// <summary>
        /// Replaces name, caption, icon and action together, so nothing of the entry shown before
        /// remains.
        /// </summary>
        public void Showing(string caption, Icon icon, Action clicked) =>
            (Name, Caption, Icon, action) = (caption, caption, icon, clicked);
    }
}
