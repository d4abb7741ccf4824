/*
 * Shows a prize as a sign that slides in as two halves, pulses and then shrinks away. The node
 * needs its size before trazer, which cuts the halves from Bounds, and ScaleUpFinal has to come
 * last, because it leaves the scale at 0.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The prize of two lines on a plate, which is bolted together from two halves.</summary>
internal sealed class BannerDuplaDolv(string prize) : Node
{
    private const int Pulses = 2;
    private const float Beat = 0.05f;
    private const float JoinSeconds = 0.3f;

    public IEnumerator<Wait> trazer()
    {
        var (marcap1, marcap2) = (Bounds.Columns(2)[0], Bounds.Columns(2)[1]);
        var (parte1, parte2) = (AddHalf(marcap1, -Width), AddHalf(marcap2, Width));
        parte1.MoveTo(marcap1.Center, JoinSeconds, Ease.InQuad);
        // Both halves travel for the same time, so waiting for the second covers the first.
        yield return parte2.MoveTo(marcap2.Center, JoinSeconds, Ease.InQuad);
    }

    public IEnumerator<Wait> ScaleUp()
    {
        for (var vx = 0; vx < Pulses; vx++)
        {
            yield return this.SweepScale(0.5f, 1, Beat);
            yield return this.SweepScale(1, 0.6f, Beat);
        }
    }

    public IEnumerator<Wait> ScaleUpFinal()
    {
        yield return this.SweepScale(0.5f, 1.5f);
        yield return this.SweepScale(1.6f, 0, Beat);
    }

    private Node AddHalf(Box half, float away)
    {
        var part = Add(new Node { Mask = Mask.Rectangle }.At(half.Offset(away, 0)));
        // Each half holds the whole sign behind a mask: at a width of 200 the right half starts at
        // 100, so its sign is shifted by -100 and the mask shows 100 to 200.
        var sign = part.Add(new Picture(DolvLook.Skin["sign"]).At(Bounds.Offset(-half.X, 0)));
        sign.Add(new Picture(DolvLook.Skin.Theme.LogoArt($"+{prize}")).At(sign.Bounds.Inset(24, 14)));
        return part;
    }
}
