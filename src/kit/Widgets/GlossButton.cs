/*
 * Draws a button as a plate with a content node above it, and derives lettering, placement and
 * colours from its size and state. The setters store a value and call Restyle when it differs;
 * Restyle does nothing while the button has no size, so early settings wait for OnResized. It runs
 * LayOut and then Shade, in that order, because LayOut builds new text styles and Shade puts the
 * ink and the edge into them. A change of state runs Shade alone.
 */
namespace Vorl.Kit;

/// <summary>A glossy button with a caption, an icon or both. Its lettering follows from its size.</summary>
public class GlossButton : Button
{
    private static readonly SKColor GreyedInk = Palette.Rgb(0xA9AAB8);

    private readonly Theme theme;
    private readonly Picture plate = new();
    /// <summary>
    /// Carries the emblem and both labels, so that Shade can shift them together with one Y when
    /// the plate sinks.
    /// </summary>
    private readonly Node content = new();
    private readonly Picture emblem = new();
    private readonly Label label;
    private readonly Label detailLabel;

    public GlossButton(string name, Theme theme, string caption, Action? clicked = null)
        : base(name, clicked)
    {
        this.theme = theme;
        label = new Label(caption, theme.CaptionStyle());
        detailLabel = new Label(theme.CaptionStyle());
        Add(plate);
        Add(content.With(emblem, label, detailLabel));
        // Comes last, since the setter can reach Restyle, which uses the theme and both labels.
        Colors = theme.Button;
    }

    public GlossButton(string name, Theme theme, Art icon, Action? clicked = null)
        : this(name, theme, string.Empty, clicked) => Icon = icon;

    public string Caption
    {
        get => label.Text;
        set => Relabel(label, value);
    }

    /// <summary>A small second line, such as a price.</summary>
    public string Detail
    {
        get => detailLabel.Text;
        set => Relabel(detailLabel, value);
    }

    /// <summary>One of the <see cref="Icons"/>, or any other art. It stands left of the caption.</summary>
    public Art? Icon
    {
        get;
        set => Change(ref field, value);
    }

    public Ramp Colors
    {
        get;
        set => Change(ref field, value);
    }

    public ButtonShape Shape
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Lights the button in amber, for a mode that is on or a tab that is open.</summary>
    public bool IsLit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Looks greyed, as a button that cannot be pressed, yet still takes presses: for a button that answers a press
    /// with why it cannot act.
    /// </summary>
    public bool LooksGrey
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The one button that a screen wants pressed, in the theme's main colour.</summary>
    public static GlossButton Main(string name, Theme theme, string caption, Action? clicked = null) =>
        new(name, theme, caption, clicked) { Colors = theme.MainButton };

    /// <summary>
    /// Read from the art that Shade last put on the plate, so it follows Shape; null while the
    /// plate holds no ButtonArt.
    /// </summary>
    public override float? FocusCorner => plate.Art is ButtonArt { Radius: var radius } ? radius : null;

    protected override void OnResized() => Restyle();

    protected override void OnStateChanged() => Shade();

    private void Change<T>(ref T target, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(target, value))
        {
            // Stored before Restyle, which reads the new value back through the property whose
            // backing field this is.
            target = value;
            Restyle();
        }
    }

    private void Relabel(Label target, string text)
    {
        if (target.Text != text)
        {
            target.Text = text;
            Restyle();
        }
    }

    private void Restyle()
    {
        if (!Bounds.IsEmpty)
        {
            LayOut();
            Shade();
        }
    }

    private void LayOut()
    {
        plate.Frame = Bounds;
        content.Size = Size;
        var side = Math.Min(Width, Height);
        // On a 200 by 100 button at scale 1 the margins are 16 (22, capped) and 14, which leaves a
        // room of 168 by 72.
        var room = Bounds.Inset(Math.Min(side * 0.22f, 16 * theme.Scale), side * 0.14f);
        var lines = Caption.Count('\n') + 1;
        // A detail line decides before the line count: for a side of 100 the type is 36 with a
        // detail, even under a two-line caption, 28 for several lines alone, and 42 otherwise.
        var size = side * (Detail.Length > 0 ? 0.36f : lines > 1 ? 0.28f : 0.42f);
        if (Detail.Length > 0)
        {
            detailLabel.Frame = room.BottomStrip(room.Height * 0.4f);
            detailLabel.Style = new TextStyle(size * 0.66f, SKColors.White) { Outline = size * 0.06f };
            // The two strips take 0.4 and 0.62 of the room's height, so they overlap by 0.02 of
            // it.
            room = room.TopStrip(room.Height * 0.62f);
        }

        label.Style = new TextStyle(size, SKColors.White)
        {
            Face = theme.Face,
            Outline = size * 0.09f,
            LineHeight = 1.05f,
        };
        label.Frame = room;
        if (Caption.Length == 0)
        {
            emblem.Frame = room.Centered(room.Height * 0.72f, room.Height * 0.72f);
        }
        else if (Icon is not null)
        {
            PlaceIconBesideCaption(room, size * 1.1f);
        }
    }

    private void PlaceIconBesideCaption(Box room, float iconSide)
    {
        var lead = iconSide * 1.25f;
        // Measures with label.Style, so LayOut must have set the new type size by now. The widest
        // line counts, with the outline on both its sides.
        var words = Caption.Split('\n').Max(label.Style.Measure) + (label.Style.Outline * 2) + 1;
        // A pair too wide for the room is cut to the room's width; the icon keeps its side and the
        // caption's frame gets what is left.
        var both = room.Centered(Math.Min(room.Width, lead + words), room.Height);
        emblem.Frame = both.LeftStrip(iconSide).Centered(iconSide, iconSide);
        label.Frame = both.Inset(lead, 0, 0, 0);
    }

    private void Shade()
    {
        var greyed = !Interactable || LooksGrey;
        var colors = greyed ? Ramp.Grey : IsLit ? Ramp.Orange : Colors;
        // A button that only looks grey can still be pressed, yet it neither sinks nor lightens.
        var sunken = IsHeld && CanPress && !greyed;
        var art = theme.ButtonArt(IsHovered && CanPress && !greyed && !sunken ? colors.Lighter(0.14f) : colors);
        // A square button's corner stops at a quarter of the shorter side, so a height of 40
        // allows at most 10.
        var radius = Shape switch
        {
            ButtonShape.Pill => float.MaxValue,
            ButtonShape.Square => Math.Min(theme.Radius * theme.Scale, Math.Min(Width, Height) / 4),
            _ => art.Radius,
        };
        plate.Art = art with { Radius = radius, Sunken = sunken, Matte = greyed };
        content.Y = sunken ? 1.5f * theme.Scale : 0;

        var ink = greyed ? GreyedInk : SKColors.White;
        var edge = colors.Dark.Darker(0.3f);
        label.Style = label.Style with { Color = ink, OutlineColor = edge };
        detailLabel.Style = detailLabel.Style with
        {
            Color = greyed ? ink : Ramp.Yellow.Light,
            OutlineColor = edge,
        };
        // Starts from Icon and not from the art on show, so the picture's own colours return when
        // the grey ends.
        emblem.Art = Icon switch
        {
            Icon pictogram => pictogram with { Color = greyed ? ink : pictogram.Color, Edge = edge },
            { } picture when greyed => new FilteredArt(picture) { Saturation = 0, Tint = ink },
            _ => Icon,
        };
    }
}
