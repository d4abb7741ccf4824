/*
 * Lays a picture over the house's sign, and Display switches between the two. The sign is built
 * once from the frame's shorter side, so it fits wide and tall frames alike.
 */
namespace Vorl.Bingo;

/// <summary>A place for one of the club's pictures, which shows the house's sign while it has none.</summary>
public sealed class Poster : Picture
{
    private readonly Node sign;
    private readonly Picture picture;

    public Poster(Theme theme, Box frame)
        : base(theme.BackdropArt())
    {
        this.At(frame);
        var side = Math.Min(Width, Height);
        sign = Add(new Node().Filling()).With(
            new Picture(theme.LogoArt("BINGO") with { Arch = 0.12f })
                .CenteredAt(Width / 2, (Height / 2) - (side * 0.24f), side * 0.95f, side * 0.36f),
            new Picture(new BallHeapArt(First: 18))
                .CenteredAt(Width / 2, (Height / 2) + (side * 0.18f), side * 0.52f, side * 0.52f));
        picture = Add(new Picture().Filling());
    }

    public SKImage? Image { get; private set; }

    /// <summary>
    /// Null brings the sign back and clears the art, so an old picture can't stay over it.
    /// </summary>
    public void Display(SKImage? image)
    {
        Image = image;
        sign.Visible = image is null;
        picture.Art = image is null ? null : new ImageArt(image);
    }
}
