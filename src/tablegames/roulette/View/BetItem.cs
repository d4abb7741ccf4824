/*
 * Paints a number in layers that must keep their order: the coloured disc, a gloss fading
 * downwards on its upper part, and the number over both.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>A number on a disc of its colour.</summary>
internal sealed record BetItem(int num) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        canvas.Outlined(Shapes.Circle(45), Ink.Sphere(RouletteLook.num2Color(num)), Metal.Gold.Sheen, 4);
        canvas.Fill(Shapes.Oval(0, -22, 30, 18), Ink.Vertical(Palette.White(0.35f), Palette.White(0)));
        canvas.Fill(Glyphs.Of(Numbers.Plain(num), 42, 64), SKColors.White);
    }
}
