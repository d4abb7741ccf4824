/*
 * Draws a half-length portrait straight onto the canvas it is given, with the robe's colours as
 * the variable part. Paint picks a figure by rank, and that figure's method lays down shapes from
 * back to front through Part, Pen and Gem. Nothing is erased or clipped here, so the order of
 * calls alone decides what hides what. PaintFace is shared and is called midway: after the back
 * hair, neck and clothes, but before beards, fringes and hats. Outlines are SVG path data with y
 * growing downwards, so heads have negative y and robes end at 66.
 */
namespace Vorl.Kit;

/// <summary>Paints the portrait on a court card or the joker, in card units about the card's middle.</summary>
internal sealed class CourtFigure(SKCanvas canvas, Ramp robe)
{
    private static readonly Ramp Skin = Ramp.Of(0xFFEBD6, 0xFBCBA0, 0xD8925E);
    /// <summary>
    /// Runs from light to dark, as Skin does. The portraits' metal parts use this ramp and not
    /// Ramp.Gold.
    /// </summary>
    private static readonly Ramp Gold = Ramp.Of(0xFFF6C4, 0xFFC830, 0xB87410);
    private static readonly SKColor Line = Palette.Rgb(0x3A1E18);

    public void Paint(int rank)
    {
        switch (rank)
        {
            case 11:
                PaintJack();
                break;
            case 12:
                PaintQueen();
                break;
            case 13:
                PaintKing();
                break;
            // A rank outside 11 to 13 is not refused: 1 or 10 would give a joker too.
            default:
                PaintJoker();
                break;
        }
    }

    private void PaintKing()
    {
        var hair = Ramp.Silver;
        Part("M-18-30Q-30-8-24 6Q-16 12-10 4H10Q16 12 24 6Q30-8 18-30Z", hair);
        Part("M-50 66Q-50 18-16 12H16Q50 18 50 66Z", robe);
        Part("M-9 20H9V66H-9Z", Gold);
        Part("M-14 8Q-40 12-42 28Q-24 44 0 38Q24 44 42 28Q40 12 14 8Z", Ramp.Ivory);
        Pen("M-32 24v3M-22 31v3M-22 18v3M32 24v3M22 31v3M22 18v3", Line, 2);
        Gem(0, 50, 5, robe);
        PaintFace();
        // The beard covers the lower face, so the king's mouth has to follow it, and the moustache
        // comes after both.
        Part("M-17-14Q-21 16 0 30Q21 16 17-14Q14-2 0-4Q-14-2-17-14Z", hair);
        Pen("M-8 11Q-7 17-4 21M8 11Q7 17 4 21M0 12V24", hair.Dark, 0.8f);
        Part("M-4 2Q0 8 4 2Z", Ramp.Red);
        Part("M0-5Q-8-8-15 2Q-6 5 0-1Q6 5 15 2Q8-8 0-5Z", hair);
        Part("M-16-34Q-16-54 0-54Q16-54 16-34Z", robe);
        // The crown's band overlaps the foot of the cap, leaving the cloth to show between the
        // points. The gems below sit on those points, so they must move with them.
        Part("M-19-29-24-51-11-40 0-57 11-40 24-51 19-29Q0-34-19-29Z", Gold);
        Gem(0, -39, 3.4f, robe);
        Gem(0, -58, 2.6f, Gold);
        Gem(-23, -52, 2.4f, Gold);
        Gem(23, -52, 2.4f, Gold);
    }

    private void PaintQueen()
    {
        // Robes equal to Ramp.Red or Ramp.Green go with fair hair; any other ramp, however
        // similar, gives brown.
        var hair = robe == Ramp.Red || robe == Ramp.Green ? Ramp.Of(0xFFE9A0, 0xF0B030, 0xA86410) : Ramp.Brown;
        Part("M-14 26-38 14Q-42 0-34-10L0 10 34-10Q42 0 38 14L14 26Z", Ramp.Ivory);
        Part("M0-38Q-24-38-24-12Q-24 0-28 10Q-28 28-12 26H12Q28 28 28 10Q24 0 24-12Q24-38 0-38Z", hair);
        Part("M-6 0V13Q-10 19-26 22V46H26V22Q10 19 6 13V0Z", Skin);
        Part("M-48 66Q-52 24-24 20Q-16 38 0 42Q16 38 24 20Q52 24 48 66Z", robe);
        Pen("M-24 21Q-16 39 0 43Q16 39 24 21M-13 40-7 66M13 40 7 66", Gold.Mid, 2.6f);
        // Pen takes no dash lengths, so this necklace is stroked directly. Its beads are 2.8 wide
        // and 3 apart, and so nearly touch.
        canvas.Stroke(Shapes.Parse("M-10 17Q0 32 10 17"), SKColors.White, 2.8f, 0, 3);
        Gem(0, 29, 3.4f, robe);
        PaintFace();
        Pen("M-10.5-16-13-18M10.5-16 13-18", Line, 1.2f);
        Part("M-5-1Q-2-4 0-2Q2-4 5-1Q0 5-5-1Z", Ramp.Red);
        // This is the front hair. The mass behind the head was painted before the face, which
        // would otherwise have hidden this parting.
        Part("M0-30Q-6-20-18-15Q-22-36 0-37Q22-36 18-15Q6-20 0-30Z", hair);
        Part("M-15-33-20-48-9-41 0-55 9-41 20-48 15-33Q0-38-15-33Z", Gold);
        Gem(0, -42, 2.8f, robe);
        Gem(0, -56, 2.4f, Ramp.Ivory);
        Gem(-20, -49, 2.2f, Ramp.Ivory);
        Gem(20, -49, 2.2f, Ramp.Ivory);
    }

    private void PaintJack()
    {
        // The staff and its blade come first, so that the robe covers the lower staff and it seems
        // to stand behind the shoulder.
        Part("M31-12H35V66H31Z", Ramp.Brown);
        Part("M33-40 38-20 33-10 28-20Z", Ramp.Silver);
        Part("M-17-30Q-27-12-23 2Q-16 7-10 2H10Q16 7 23 2Q27-12 17-30Z", Ramp.Brown);
        Part("M-48 66Q-48 20-14 14H14Q44 20 44 66Z", robe);
        Pen("M-34 32-38 60M-24 42-26 64M28 32 32 58", robe.Light, 2);
        Part("M-34 21-24 16 24 66H8Z", Gold);
        Part("M-6 0V14L0 22 6 14V0Z", Skin);
        Part("M-7 9-21 16-10 29 0 20 10 29 21 16 7 9 0 20Z", Ramp.Ivory);
        Gem(-4, 45, 4, robe);
        PaintFace();
        Pen("M-6-2Q0 4 6-2", Line, 1.3f);
        Part("M-17-18Q-10-20-6-26Q6-20 17-20L16-32H-16Z", Ramp.Brown);
        // The feather goes before the hat, which then hides its root at 8, -38.
        Part("M8-38Q10-62 36-60Q30-56 32-52Q26-50 26-46Q20-40 8-38Z", Ramp.Ivory);
        Part("M-19-28Q-32-40-12-48Q14-54 22-40Q24-32 18-28Z", robe);
        Part("M-19-25Q0-33 19-27V-33Q0-39-19-31Z", Gold);
        Gem(11, -33, 3.4f, robe);
    }

    private void PaintJoker()
    {
        // The two halves of the costume meet at x = 0, and the neck, collar and face cover the top
        // of the seam.
        Part("M-48 66Q-48 20-14 14H0V66Z", robe);
        Part("M48 66Q48 20 14 14H0V66Z", Ramp.Green);
        Part("M-6 0V14H6V0Z", Skin);
        Part("M-10 9-32 26-16 26-18 44-5 32 0 48 5 32 18 44 16 26 32 26 10 9Q0 16-10 9Z", Ramp.Red);
        PaintFace();
        Part("M-10-4Q0-1 10-4Q7 6 0 6Q-7 6-10-4Z", Ramp.Ivory);
        // A red nose, set over the lower part of the one that PaintFace has just drawn.
        Gem(0, -8, 3, Ramp.Red);
        Part("M-9-30Q-10-54 12-57Q4-46 9-30Z", Ramp.Red);
        Part("M0-29Q-12-58-29-42Q-32-36-29-27Q-24-38-17-23Z", robe);
        Part("M0-29Q14-58 32-42Q36-36 33-27Q26-38 17-23Z", Ramp.Green);
        Part("M-18-22Q0-30 18-22V-28Q0-36-18-28Z", Gold);
        // These repeat the tips of the three cap horns and of three collar points, and have to
        // follow any change to those outlines.
        SKPoint[] bells = [new(-29, -25), new(33, -25), new(14, -57), new(-18, 46), new(18, 46), new(0, 51)];
        foreach (var bell in bells)
        {
            Gem(bell.X, bell.Y, 3.4f, Gold);
        }
    }

    private void PaintFace()
    {
        Part("M0-34Q-17-34-17-14Q-16 6 0 9Q16 6 17-14Q17-34 0-34Z", Skin);
        // Multiplying by side mirrors the cheeks and eyes, but the small shifts of pupil and glint
        // are left unmirrored, so both eyes look the same way: the pupils lie at -7.4 and 6.6, not
        // at -7.4 and 7.4.
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.Fill(
                Shapes.Oval(side * 10.5f, -7, 5, 4), Ink.Radial(Ramp.Red.Light.Faded(0.8f), Ramp.Red.Light.Faded(0)));
            canvas.Outlined(Shapes.Oval(side * 7, -15, 3.6f, 2.8f), SKColors.White, Line, 0.6f);
            canvas.Fill(Shapes.Oval(side * 7 - 0.4f, -15, 2.1f, 2.6f), robe.Dark.Darker(0.3f));
            canvas.Fill(Shapes.Oval(side * 7 - 1, -16, 0.8f, 0.8f), SKColors.White);
        }

        Pen("M-11-20.5Q-7-23-3.5-21M11-20.5Q7-23 3.5-21", Line, 1.2f);
        Pen("M0.5-13 2-7.5Q0-6-2-7", Skin.Dark, 1.1f);
    }

    private void Part(string outline, Ramp colors) =>
        canvas.Outlined(Shapes.Parse(outline), Ink.Sphere(colors), Line, 0.9f);

    private void Pen(string line, SKColor color, float width) => canvas.Stroke(Shapes.Parse(line), color, width);

    private void Gem(float x, float y, float radius, Ramp colors) =>
        canvas.Outlined(Shapes.Circle(new(x, y), radius), Ink.Sphere(colors), Line, 0.7f);
}
