/*
 * Plays the double-line prize as one timed coroutine, Storyboard, in which a yielded wait holds
 * the next step and a call without a yield runs alongside it. Belts, carts and crates hang under
 * the single node linhas, so hiding that node clears the first act once the explosion has ended.
 * The second act spells the prize on a grid of lettered tiles, then brings in the banner and
 * clears the tiles from behind it.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// Two lines: a belt and a cart run along each, the load blows up into the prize's name, and a banner is bolted
/// together from two halves.
/// </summary>
internal sealed class LinhaDuplaDolv(MachineView view, Box cells, int[] rows) : PrizeShow(view, cells)
{
    private const string Words = "LINHADUPLA";
    private const int Columns = 5;
    private const float LineTileSeconds = 0.025f;
    private const float FinalTileSeconds = 0.05f;
    private const float RemovalDelay = 2;

    protected override IEnumerator<Wait> Storyboard()
    {
        Mask = Mask.Rectangle;
        var linhas = Add(new Node());
        // Each entry of rows picks one of three equal strips, so it must be 0 to 2. Its order is
        // also the order in which the carts run.
        var lanes = rows.Select(row => Bounds.Rows(3)[row]).ToArray();
        yield return Wait.For(RunBelts(linhas, lanes));
        for (var column = 0; column < Columns; column++)
        {
            foreach (var lane in lanes)
            {
                linhas.Add(new Picture(Skin["crate-lit"]).At(lane.Columns(Columns)[column]));
            }

            // The wait is outside the lane loop, so crates in the same column light together: five
            // beats of 0.025 s, 0.125 s in all.
            yield return Wait.Seconds(LineTileSeconds);
        }

        yield return Wait.For(Explode(Bounds.Center, Width * 1.5f, DolvLook.sndExplode));
        linhas.Hide();
        var bgAnim = Add(new Picture(Skin["workshop"]).At(Bounds));
        foreach (var side in Bounds.Columns(2))
        {
            bgAnim.Add(new EstrelaDolv(side.X > 0 ? -2 : 2).CenteredAt(side.Center, Height, Height));
        }

        // Five columns by two rows give ten places, one for each letter of Words; the three must
        // change together, because NewTile cuts its letter out by index.
        var finalTilles = Bounds.Inset(8, 6).Grid(Columns, 2, 3).Select(NewTile).ToArray();
        foreach (var tile in finalTilles.SkipLast(1))
        {
            Add(tile).SweepAlpha(0, 1);
            yield return Wait.Seconds(FinalTileSeconds);
        }

        // The last tile was held back so that its fade can be awaited. The others overlap,
        // starting 0.05 s apart while each fade lasts 1.1 s.
        yield return Add(finalTilles[^1]).SweepAlpha(0, 1);
        var bannerDolv = Add(new BannerDuplaDolv(View.PrizeText(1)).At(Bounds.Inset(26, 14)));
        yield return Wait.For(bannerDolv.trazer());
        View.Play(View.Sounds.Voice.MediumWin);
        yield return Wait.For(bannerDolv.ScaleUp());

        // Not awaited, so the banner grows while the tiles vanish.
        Run(bannerDolv.ScaleUpFinal());
        foreach (var tile in finalTilles)
        {
            tile.Hide();
            yield return Wait.Seconds(FinalTileSeconds);
        }

        // The eighth power delays the fade: halfway through the two seconds t is 0.5 and the curve
        // has reached only 0.004.
        yield return this.FadeTo(0, RemovalDelay, t => MathF.Pow(t, 8));
    }

    private IEnumerator<Wait> RunBelts(Node linhas, Box[] lanes)
    {
        foreach (var lane in lanes)
        {
            var esteira = linhas.Add(new Picture(Skin["belt"]).At(lane.Offset(Width, 0)));
            esteira.MoveTo(lane.Center, 0.35f);
        }

        // The belts slide together, since their moves are not awaited; this wait must match their
        // 0.35 s or the carts start too early.
        yield return Wait.Seconds(0.35f);
        foreach (var lane in lanes)
        {
            var carrinho = linhas.Add(new Carrinhobingo(new Vector2(-lane.Height, lane.Bottom - 6), lane.Height));
            View.Play(DolvLook.sndPipe);
            yield return Wait.For(carrinho.Drive(Width - lane.Height, 0.6f));
        }
    }

    private Picture NewTile(Box place, int index)
    {
        var tile = new Picture(Skin["crate-lit"]).At(place);
        tile.Add(new Label(Words[index..(index + 1)], new TextStyle(32, Ramp.Brown.Dark)).At(tile.Bounds));
        return tile;
    }
}
