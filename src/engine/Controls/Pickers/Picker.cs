namespace Vorl.Engine;

/// <summary>A box that shows a value and opens a sheet, in front of its scene, on which another is picked.</summary>
public abstract class Picker : FormControl
{
    private readonly Picture back;
    private readonly Picture sign;
    private readonly Label caption;
    private Button? popup;

    private protected Picker(string name, PickerSkin skin)
        : base(name)
    {
        Skin = skin;
        back = Body.Add(new Picture(skin.Field.Resting).Filling());
        caption = Body.Add(new Label(skin.Field.Style));
        sign = Body.Add(new Picture(skin.Sign));
    }

    /// <summary>The value as it is shown.</summary>
    public string Text
    {
        get => caption.Text;
        private protected set => caption.Text = value;
    }

    public bool IsOpen => popup is not null;

    private protected PickerSkin Skin { get; }

    /// <summary>The room between the sheet's edge and what it holds.</summary>
    private protected float SheetMargin => Skin.Field.Padding * 0.6f;

    /// <summary>Opens the sheet. A press beside it, or Escape, closes it again.</summary>
    public override void Activate()
    {
        if (!CanPress || IsOpen || BuildSheet() is not { } sheet)
        {
            return;
        }

        Node host = this;
        while (host is not Scene && host.Parent?.Parent is { Parent: not null })
        {
            host = host.Parent;
        }

        popup = new Button($"{Name}.close", Close) { IsModal = true, Focusable = false }.WithKey(Key.Escape);
        popup.Position = host.ToLocal(Vector2.Zero);
        popup.Zoom = host.ToLocal(Vector2.UnitX).X - popup.X;
        popup.Size = Stage.Canvas;
        popup.Add(Placed(sheet));
        host.Add(popup);
        back.Art = Skin.Field.Active;
    }

    public void Close()
    {
        var closing = popup;
        popup = null;
        back.Art = Skin.Field.Resting;
        if (closing is not null && IsShown && Stage.Input.ShowsFocus)
        {
            Stage.Input.Focus(this);
        }

        closing?.Destroy();
    }

    protected override void OnHidden() => Close();

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (!CanPress)
        {
            Close();
        }
    }

    protected override void OnResized()
    {
        var end = Bounds.RightStrip(Math.Min(Width, Height));
        sign.Frame = end.Inset(end.Width * 0.25f, (Height - (end.Width / 2)) / 2);
        caption.Frame = Bounds.Inset(Skin.Field.Padding, 0, end.Width, 0);
        caption.Visible = caption.Width > Height / 2;
    }

    /// <summary>The sheet with its size set; null when there is nothing to pick.</summary>
    private protected abstract Node? BuildSheet();

    private protected Node BlankSheet(float innerWidth, float innerHeight) => new Picture(Skin.Sheet)
    {
        BlocksPointer = true,
        Size = new Vector2(innerWidth, innerHeight) + new Vector2(2 * SheetMargin),
    };

    /// <summary>Under the box where there is room, otherwise over it, and always on the canvas.</summary>
    private Node Placed(Node sheet)
    {
        var anchor = CanvasFrame;
        sheet.Zoom = anchor.Height / Height;
        var size = sheet.Size * sheet.Zoom;
        var gap = SheetMargin / 2;
        var top = anchor.Bottom + gap + size.Y <= Stage.Canvas.Y ? anchor.Bottom + gap : anchor.Y - gap - size.Y;

        // A bare arrow stands at the right end of its field, and the sheet belongs under that field.
        var left = caption.Visible ? anchor.X : anchor.Right - size.X;
        sheet.Position = Vector2.Max(Vector2.Zero, Vector2.Min(new Vector2(left, top), Stage.Canvas - size));
        return sheet;
    }
}
