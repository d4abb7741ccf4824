namespace Vorl.LampRing;

/// <summary>The wall of an igloo, cut open: an arch of snow bricks on a floor of them.</summary>
/// <param name="Wall">Its thickness.</param>
/// <param name="Dome">The radius of the arch, in the middle of the wall.</param>
public sealed record IglooArt(float Wall, float Dome) : Art
{
    private const float Footing = 90;
    private const float BrickLength = 96;

    private static readonly SKColor Joint = Palette.Rgb(0x5A9CD8);

    public override float Bleed => 40;

    /// <summary>The middle of the wall, clockwise from the top.</summary>
    public static SKPath Outline(Box path, float dome, float footing = Footing) => Shapes.Build(builder =>
    {
        builder.MoveTo(path.Center.X, path.Y);
        builder.ArcTo(path.Right, path.Y, path.Right, path.Bottom, dome);
        builder.ArcTo(path.Right, path.Bottom, path.X, path.Bottom, footing);
        builder.ArcTo(path.X, path.Bottom, path.X, path.Y, footing);
        builder.ArcTo(path.X, path.Y, path.Right, path.Y, dome);
        builder.Close();
    });

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var middle = new Box(0, 0, size.Width, size.Height).Inset(Wall / 2);
        SKPath Course(float inset) => Outline(middle.Inset(inset), Dome - inset, Footing - inset);

        canvas.Stroke(Course(0), Ink.Soft(Palette.Rgb(0x7CE8FF).Faded(0.7f), 12), Wall + 14);
        canvas.Stroke(Course(0), Joint, Wall + 6);
        canvas.Stroke(Course(0), Ink.Vertical(SKColors.White, Palette.Rgb(0xCDEBFF), Palette.Rgb(0x9CCEF4)), Wall);
        canvas.Stroke(Course(0), Joint, 3);
        foreach (var side in (float[])[-1, 1])
        {
            using var course = new SKPathMeasure(Course(side * Wall / 4));
            for (var along = BrickLength * (2 + side) / 4; along < course.Length; along += BrickLength)
            {
                var (at, way) = (course.GetPosition(along), course.GetTangent(along));
                var across = new SKPoint(-way.Y * Wall / 4, way.X * Wall / 4);
                canvas.Stroke(Shapes.Line(at - across, at + across), Joint, 3);
            }
        }
    }
}
