namespace Vorl.Kit;

/// <summary>
/// A window that pops up over a darkened screen and blocks what lies under it. It starts hidden and covers its parent,
/// so add it to the scene, last. Further content goes into <see cref="Window"/>, within <see cref="Body"/>.
/// </summary>
public class Dialog : Node
{
    private const float ButtonHeight = 44;
    private const float ButtonWidth = 150;
    private const float Margin = 20;

    private readonly Theme theme;
    private readonly Picture ribbon;
    private readonly Label heading;
    private readonly Label message;
    private readonly List<GlossButton> buttons = [];
    private GlossButton? cross;
    private float portraitWidth;

    /// <summary>The size is for an 800 by 480 canvas; the theme's scale is applied to it.</summary>
    public Dialog(Theme theme, string title = "", float width = 420, float height = 240)
    {
        this.theme = theme;
        IsModal = true;
        Visible = false;
        Add(new Fill(theme.Well.Dark.Darker(0.5f).Faded(0.72f)).Filling());

        // It pops up as one picture, however much it holds.
        Window = Add(new Picture(theme.DialogArt())
        {
            Size = new Vector2(Scaled(width), Scaled(height)),
            Flattens = true,
        });

        var ribbonWidth = Scaled(Math.Min(width - 70, 380));
        ribbon = Window.Add(new Picture(new RibbonArt(theme.Ribbon, theme.Rim)));
        ribbon.CenteredAt(Window.Width / 2, Scaled(7), ribbonWidth, Scaled(54));
        var cloth = ribbon.Bounds.Inset(Scaled(38), Scaled(6), Scaled(38), Scaled(17));
        heading = ribbon.Add(new Label(theme.TitleStyle(22)).At(cloth));
        message = Window.Add(new Label(theme.BodyStyle(18)));
        Title = title;
        this.Filling();
    }

    /// <summary>Raised by <see cref="Close"/>, after the dialog has gone.</summary>
    public event Action? Closed;

    public Node Window { get; }

    /// <summary>The room between the title and the buttons, in the window's units.</summary>
    public Box Body => Window.Bounds.Inset(
        Scaled(Margin),
        Scaled(Title.Length > 0 ? Margin + 18 : Margin),
        Scaled(Margin),
        Scaled(buttons.Count > 0 ? Margin + ButtonHeight + 6 : Margin));

    public string Title
    {
        get => heading.Text;
        set
        {
            heading.Text = value;
            ribbon.Visible = value.Length > 0;
            LayOut();
        }
    }

    public string Text
    {
        get => message.Text;
        set => message.Text = value;
    }

    /// <summary>Stands a picture at the left of the text, which makes room for it.</summary>
    public void AddPortrait(Art art, float width)
    {
        portraitWidth = Scaled(width);
        Window.Add(new Picture(art).At(Window.Bounds.Inset(Scaled(Margin / 2)).LeftStrip(portraitWidth)));
    }

    /// <summary>Adds a button to the row at the foot. It closes the dialog first, unless told not to.</summary>
    public GlossButton AddButton(
        string name, string caption, Action? clicked = null, bool main = false, bool closes = true)
    {
        var button = new GlossButton(name, theme, caption, closes ? Close : null)
        {
            Colors = main ? theme.MainButton : theme.Button,
        };
        button.Clicked += clicked;
        buttons.Add(Window.Add(button));
        LayOut();
        return button;
    }

    /// <summary>Adds a cross at the upper right corner, which Escape presses too.</summary>
    public GlossButton AddCloseButton(string name)
    {
        var cross = new GlossButton(name, theme, Icons.Close, Close) { Colors = Ramp.Red, Shape = ButtonShape.Pill };
        cross.CenteredAt(Window.Width - Scaled(9), Scaled(9), Scaled(38), Scaled(38));
        return this.cross = Window.Add(cross.WithKey(Key.Escape));
    }

    /// <summary>Shows the dialog, with a new text if one is given. Hidden buttons leave no gap in the row.</summary>
    public void Open(string? text = null)
    {
        Text = text ?? Text;
        LayOut();
        Show();
    }

    public void Close()
    {
        if (Visible)
        {
            Hide();
            Closed?.Invoke();
        }
    }

    /// <summary>
    /// Closes it as its time runs out, the player not having closed it: the ring comes back unseen, so that an Enter
    /// meant for its buttons only shows the ring, and presses nothing that it goes back to, a game's play among them.
    /// </summary>
    public void CloseByItself()
    {
        if (Visible && !IsDestroyed)
        {
            Stage.Input.CloseByItself(this, Close);
        }
    }

    protected override void OnShown()
    {
        // Tab goes through the dialog's own controls before the cross, which Escape presses anyway.
        cross?.BringToFront();
        LayOut();
        Window.Tween(0.22f, t => Window.Scale = float.Lerp(0.75f, 1, t), Ease.OutBack, "pop");
    }

    protected override void OnResized() => Window.Center = (Size / 2) + new Vector2(0, Scaled(6));

    private float Scaled(float length) => length * theme.Scale;

    private void LayOut()
    {
        message.Frame = Body.Inset(portraitWidth, 0, 0, 0);
        var row = buttons.FindAll(button => button.Visible);
        var foot = Window.Bounds.Inset(Scaled(Margin)).BottomStrip(Scaled(ButtonHeight)).Inset(portraitWidth, 0, 0, 0);
        var used = foot.Centered(Math.Min(foot.Width, Scaled(ButtonWidth) * row.Count), foot.Height);
        for (var i = 0; i < row.Count; i++)
        {
            row[i].Frame = used.Cell(i, 0, row.Count, 1, Scaled(12));
        }
    }
}
