namespace Vorl.Shell;

/// <summary>The wheel on its stage, between its host and the day's multiplier.</summary>
public sealed class WheelView : Node
{
    private static readonly Ramp[] SectorColors =
        [Ramp.Blue, Ramp.Pink, Ramp.Teal, Ramp.Orange, Ramp.Purple, Ramp.Green];

    private readonly Picture host = new(BonusArt.Fox);

    /// <param name="withButton">False for a copy that is only held hidden, so that its art is painted ahead.</param>
    public WheelView(int mult, bool withButton = true)
    {
        var theme = BonusArt.Theme;
        Size = Canvases.Standard;
        Wheel = new PrizeWheel(theme, Sectors()).CenteredAt(400, 236, 372, 372);
        mascaraRoda = new Picture(new SectorLight(WheelDraw.anglePerItem)).At(Wheel.Frame.Inset(22)).Hidden();
        botao = GlossButton.Main("spin", theme, "GIRAR").At(580, 392, 176, 66).WithKey(Key.Enter);

        var dayMult = new Picture(BonusArt.Treasure("medal")).CenteredAt(668, 262, 100, 120);
        dayMult.Add(new Label($"x{mult}", theme.TitleStyle(34)).CenteredAt(50, 49, 58, 44));
        this.With(
            new Picture(BonusArt.Theatre).Filling(),
            Wheel,
            mascaraRoda,
            host.At(34, 176, 198, 288),
            new Picture(theme.LogoArt("ROLETA\nDIÁRIA")).At(572, 52, 180, 116),
            dayMult,
            new Label("MULTIPLICADOR", theme.TitleStyle(14)).CenteredAt(668, 336, 150, 22));
        if (withButton)
        {
            Add(botao);
        }
    }

    public PrizeWheel Wheel { get; }

    /// <summary>Lights the sector under the pointer.</summary>
    public Picture mascaraRoda { get; }

    public GlossButton botao { get; }

    public void Cheer() => host.ArcTo(host.Center, height: 26, seconds: 0.45f);

    /// <summary>
    /// The wheel turns clockwise, so the sectors reach the pointer in order when laid out the other way.
    /// </summary>
    private static WheelSegment[] Sectors()
    {
        var prizes = WheelDraw.prize;
        var top = prizes.Max();
        return [.. Enumerable.Range(0, prizes.Count).Select(place =>
        {
            var coins = prizes[(prizes.Count - place) % prizes.Count];
            return new WheelSegment(
                Numbers.Plain((long)coins),
                coins == top ? Ramp.Red : SectorColors[place % SectorColors.Length],
                BonusArt.Treasure(TreasureFor(coins)));
        })];
    }

    private static string TreasureFor(float coins) => coins switch
    {
        < 750 => "day1",
        < 2000 => "day2",
        < 5000 => "day3",
        < 10000 => "day4",
        _ => "day5",
    };

    /// <summary>A bright slice at twelve o'clock that leaves the hub free.</summary>
    private sealed record SectorLight(float Degrees) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var depth = size.Width * 0.38f;
            using var paint = new SKPaint { Color = Palette.White(0.55f), IsAntialias = true, IsStroke = true };
            paint.StrokeWidth = depth;
            var middle = SKRect.Inflate(SKRect.Create(size), -depth / 2, -depth / 2);
            canvas.DrawArc(middle, -90 - (Degrees / 2), Degrees, useCenter: false, paint);
        }
    }
}
