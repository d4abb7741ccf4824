namespace Vorl.Shell;

/// <summary>The fields and buttons of a club login panel. It is 392 by 432; zoom it for a larger canvas.</summary>
public sealed class LoginForm : Picture
{
    private const float Margin = 24;
    private const float FieldHeight = 38;
    private const float Gap = 6;
    private const int LongestEntry = 80;

    private readonly Theme theme;
    private readonly List<Label> captions = [];
    private readonly CheckBox save;
    private readonly Choice clube;
    private readonly Choice revenda;
    private readonly Label txtStatus;
    private readonly Label txtMac;
    private readonly GlossButton login;
    private readonly GlossButton scan;

    /// <param name="theme">A theme for the 800 by 480 canvas.</param>
    public LoginForm(Theme theme, Translator texts, string title)
        : base(theme.PanelArt() with { Radius = 20, RimWidth = 5 })
    {
        this.theme = theme;
        Size = new Vector2(392, 432);
        var ribbon = Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)).CenteredAt(Width / 2, 8, 310, 54));
        ribbon.Add(new Label(title, theme.TitleStyle(22)).At(ribbon.Bounds.Inset(38, 6, 38, 17)));

        clube = AddChoice("Clube", Row(0, texts.getClub()), "Número do clube");
        txtLogin = AddField("txtLogin", Row(1, texts.getUser()));
        txtPass = AddField("txtPass", Row(2, texts.getPasswd()));
        txtPass.IsPassword = true;
        var last = Row(3, "Revenda");
        revenda = AddChoice("Revenda", last.LeftStrip(220), "Opcional");
        save = Add(new CheckBox("tSalva", theme, texts.getSave()).At(last.RightStrip(106).Inset(0, 5)));

        txtStatus = Add(new Label(theme.ValueStyle(16)).At(Margin, 302, Width - (2 * Margin), 28));
        var actions = new Box(Margin, 334, Width - (2 * Margin), 60);
        scan = Add(new GlossButton("loginQr", theme, "QR", () => QrPressed?.Invoke()) { Icon = Icons.Camera });
        scan.At(actions.LeftStrip(106).Inset(0, 6));
        // ENTRAR greys while its login is under way: the ring waits on it, rather than go to a field, so that it
        // stands there again once a refusal's notice has gone.
        login = Add(GlossButton.Main("login", theme, "ENTRAR", () => LoginPressed?.Invoke()));
        login.HoldsRingWhenGrey = true;
        login.At(actions.RightStrip(226)).WithKey(Key.Enter);
        txtMac =
            Add(new Label(theme.CaptionStyle() with { Face = Face.SemiBold }).At(actions.X, 401, actions.Width, 18));
    }

    public event Action? LoginPressed;

    public event Action? QrPressed;

    public TextField txtClube => clube.Field;

    /// <summary>ENTRAR, the button that Enter presses.</summary>
    public Control LoginButton => login;

    public TextField txtLogin { get; }

    public TextField txtPass { get; }

    public TextField txtRevenda => revenda.Field;

    public Toggle tSalva => save;

    /// <summary>The caption of the login button, for a panel that names it otherwise than the lobby's.</summary>
    public string LoginCaption
    {
        get => login.Caption;
        set => login.Caption = value;
    }

    public string Status
    {
        get => txtStatus.Text;
        set => txtStatus.Text = value;
    }

    /// <summary>A login is under way: the two action buttons and the save toggle rest.</summary>
    public bool Busy
    {
        get => !login.Interactable;
        set => login.Interactable = scan.Interactable = tSalva.Interactable = !value;
    }

    /// <summary>Writes the captions again, after a change of language.</summary>
    public void Translate(Translator texts)
    {
        captions[0].Text = texts.getClub().ToUpperInvariant();
        captions[1].Text = texts.getUser().ToUpperInvariant();
        captions[2].Text = texts.getPasswd().ToUpperInvariant();
        save.Caption = texts.getSave();
    }

    /// <summary>For a panel with no QR reader: the login button takes the whole row.</summary>
    public void HideQr()
    {
        scan.Hide();
        login.Frame = login.Frame with { X = Margin, Width = Width - (2 * Margin) };
    }

    public void ShowDeviceId(string id) => txtMac.Text = "Aparelho " + id;

    /// <summary>Shows the club and the reseller as buttons that open them for change, or as plain fields.</summary>
    public void ShowSavedChoices(bool saved)
    {
        clube.Fold(saved);
        revenda.Fold(saved);
    }

    /// <summary>Fills the two drop-downs.</summary>
    public void Offer(IReadOnlyList<string> clubs, IReadOnlyList<string> resellers)
    {
        clube.Offer(clubs);
        revenda.Offer(resellers);
    }

    private Box Row(int index, string caption)
    {
        var row = new Box(Margin, 42 + (index * 65), Width - (2 * Margin), 18 + FieldHeight);
        captions.Add(Add(new Label(caption.ToUpperInvariant(), theme.CaptionStyle(12).Left)));
        captions[index].At(row.TopStrip(16).Offset(4, 0));
        return row.BottomStrip(FieldHeight);
    }

    private TextBox AddField(string name, Box frame) =>
        Add(new TextBox(name, theme, 17) { Limit = LongestEntry }.At(frame));

    private Choice AddChoice(string name, Box frame, string placeholder)
    {
        var field = AddField("txt" + name, frame.Inset(0, 0, FieldHeight + Gap, 0));
        field.Placeholder = placeholder;
        var list =
            Add(new ComboBox("drop" + name, theme) { ListWidth = frame.Width }.At(frame.RightStrip(FieldHeight)));
        var button = Add(new GlossButton("btn" + name, theme, "") { Icon = Icons.Refresh }.At(frame));
        return new Choice(field, list, button);
    }

    /// <summary>
    /// A field with its list of earlier entries, and the button that stands for both once one is saved.
    /// </summary>
    private sealed class Choice
    {
        private readonly DropDown list;
        private readonly GlossButton button;

        public Choice(TextField field, DropDown list, GlossButton button)
        {
            Field = field;
            this.list = list;
            this.button = button;
            list.Picked += index => field.Text = list.Options[index];
            field.Changed += _ => ShowOnButton();
            button.Clicked += () => Fold(false);
            Fold(false);
        }

        public TextField Field { get; }

        public void Fold(bool folded)
        {
            ShowOnButton();
            button.Visible = folded;
            Field.Visible = list.Visible = !folded;
        }

        public void Offer(IReadOnlyList<string> entries)
        {
            list.Options = entries;
            list.Interactable = entries.Count > 0;
        }

        private void ShowOnButton() => button.Caption = Field.Text.Trim(' ', '|').Length > 0 ? Field.Text : "ESCOLHER";
    }
}
