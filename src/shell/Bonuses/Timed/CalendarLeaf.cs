/*
 * Builds a leaf's layers once, then restyles them by comparing its day with the current one.
 * CalendarPanel makes the leaves and calls ShowOn on each before it opens, so a leaf keeps no
 * claim state and is right only after that call.
 */
namespace Vorl.Shell;

/// <summary>One day of the calendar: ticked off, lit and ready to be pressed, or still to come.</summary>
public sealed class CalendarLeaf : Button
{
    private static readonly SKColor colorEnanbled = Palette.Rgb(0xFFF27A);
    private static readonly SKColor colorDisabled = Palette.Rgb(0xC9BCE6);

    private readonly int dia;
    private readonly Art paper = BonusArt.Treasure("leaf");
    private readonly Picture halo = new(new GlowArt(Ramp.Gold.Mid));
    private readonly Picture sheet = new();
    private readonly Picture rays = new(new RaysArt(Ramp.Gold.Light));
    private readonly Picture taken = new(BonusArt.Treasure("taken"));
    private readonly Picture treasure;
    private readonly Bob bob = new();
    private readonly Label txtDia;
    private readonly Label txtValor;

    public CalendarLeaf(int dia, float coins, Box frame)
        : base($"day{dia + 1}")
    {
        this.dia = dia;
        Frame = frame;
        var lettering = new TextStyle(20, colorDisabled).Outlined(Palette.Print, 2);
        // The picture is looked up by the button's own name, so dia 0 takes "day1" and a change of
        // name changes the treasure.
        treasure = new Picture(BonusArt.Treasure(Name)) { bob };
        txtDia = new Label($"DIA {dia + 1}", lettering.Sized(18));
        txtValor = new Label(Numbers.Grouped((long)coins), lettering);
        this.With(
            halo.At(Bounds.Inset(-46, -34)),
            sheet.At(Bounds),
            rays.At(Bounds.Centered(104, 104).Offset(0, 3)).With(new Spin()),
            treasure.At(Bounds.Centered(92, 92)),
            txtDia.At(26, 19, Width - 52, 28),
            txtValor.At(10, 149, Width - 20, 29),
            taken.At(Width - 54, 98, 44, 44));
    }

    /// <summary>
    /// With today at 2, leaves 0 and 1 are ticked and half faded, leaf 2 alone is lit and can be
    /// pressed, and leaves 3 and 4 are grey but not faded.
    /// </summary>
    public void ShowOn(int today)
    {
        var isToday = dia == today;
        Interactable = halo.Visible = rays.Visible = bob.Enabled = isToday;
        taken.Visible = dia < today;
        sheet.Art = isToday ? paper : new FilteredArt(paper) { Saturation = 0.7f, Tint = SKColors.Gray };
        treasure.Alpha = dia < today ? 0.5f : 1;
        txtDia.Style = txtDia.Style.Colored(isToday ? colorEnanbled : colorDisabled);
        // Takes the colour just given to txtDia, so it has to come second.
        txtValor.Style = txtValor.Style.Colored(txtDia.Style.Color);
    }
}
