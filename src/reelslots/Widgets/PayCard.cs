namespace Vorl.ReelSlots;

/// <summary>An entry of a prize list: a symbol beside a few lines of text.</summary>
public sealed class PayCard : Picture
{
    public PayCard(Theme theme, Art symbol, string text, Box frame)
        : base(theme.WellArt(10))
    {
        Frame = frame;
        var side = Math.Min(Height - 8, Width * 0.42f);
        Add(new Picture(symbol).At(Bounds.LeftStrip(side + 10).Centered(side, side)));
        var style = theme.BodyStyle(15).Left with { Markup = true, Wraps = !text.Contains('\n') };
        Add(new Label(text, style).At(Bounds.Inset(side + 12, 4, 6, 4)));
    }

    /// <summary>Marks a piece of a card's text as its prize.</summary>
    public static string Gold(string text) => $"<color=#ffd23c>{text}</color>";
}
