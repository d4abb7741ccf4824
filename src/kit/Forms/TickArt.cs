namespace Vorl.Kit;

/// <summary>The face of a <see cref="CheckBox"/>: a hollow, which a glossy tick or bead fills when it is on.</summary>
internal sealed record TickArt(FieldArt Hollow, Ramp Colors, bool On, bool Round) : Art
{
    public override float Bleed => Hollow.Bleed;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var area = SKRect.Create(size);
        var radius = size.Height * (Round ? 0.5f : 0.24f);
        (Hollow with { Radius = radius }).Paint(canvas, size);
        if (!On)
        {
            return;
        }

        var inset = Round ? size.Height * 0.2f : Hollow.RimWidth;
        new LiquidArt(Colors, radius - inset).PaintInto(canvas, area.Inset(inset));
        if (!Round)
        {
            (Icons.Check with { Edge = Colors.Dark }).PaintInto(canvas, area.Inset(size.Height * 0.17f));
        }
    }
}
