namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// Two lines: a belt and a cart run along each, the load blows up into the prize's name, and a banner is bolted
/// together from two halves.
/// </summary>
internal sealed class LinhaDuplaDolv(MachineView view, Box cells, int[] rows) : PrizeShow(view, cells)
{
    private const string Words = "LINHADUPLA";
    private const int Columns = 5;

    protected override IEnumerator<Wait> Storyboard()
    {
        Mask = Mask.Rectangle;
        var linhas = Add(new Node());
        var lanes = rows.Select(row => Bounds.Rows(3)[row]).ToArray();
        yield return Wait.For(RunBelts(linhas, lanes));
        for (var column = 0; column < Columns; column++)
        {
            foreach (var lane in lanes)
            {
                linhas.Add(new Picture(Skin["crate-lit"]).At(lane.Columns(Columns)[column]));
            }

            yield return Wait.Seconds(0.025f);
        }

        var bgAnim = new Picture(Skin["workshop"]).At(Bounds);
        yield return Wait.For(Explode(Bounds.Center, Width * 1.5f, () => linhas.With(bgAnim)));

        var finalTilles = Bounds.Inset(8, 6).Grid(Columns, 2, 3).Select(NewTile).ToArray();
        foreach (var tile in finalTilles)
        {
            FadeIn(tile, 0.6f);
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(0.8f);
        yield return Wait.For(ShowBanner(finalTilles));
        yield return this.FadeTo(0, 0.25f);
    }

    private IEnumerator<Wait> RunBelts(Node linhas, Box[] lanes)
    {
        foreach (var lane in lanes)
        {
            var esteira = linhas.Add(new Picture(Skin["belt"]).At(lane.Offset(Width, 0)));
            esteira.MoveTo(lane.Center, 0.35f);
        }

        yield return Wait.Seconds(0.35f);
        foreach (var lane in lanes)
        {
            var carrinho = linhas.Add(new Picture(Skin.Art["works#cart"]).At(-50, lane.Y - 6, 50, lane.Height));
            View.Play(DolvLook.sndPipe);
            yield return carrinho.MoveBy(Width - 4, 0, 0.6f, Ease.InOutQuad);
        }
    }

    private IEnumerator<Wait> ShowBanner(Picture[] finalTilles)
    {
        var bannerDolv = Add(new Node().At(Bounds.Inset(26, 14)));
        var (left, right) = (bannerDolv.Bounds.Columns(2)[0], bannerDolv.Bounds.Columns(2)[1]);
        var parte1 = bannerDolv.Add(NewHalf(left, bannerDolv.Bounds, -Width));
        var parte2 = bannerDolv.Add(NewHalf(right, bannerDolv.Bounds, Width));
        parte1.MoveTo(left.Center, 0.3f, Ease.InQuad);
        yield return parte2.MoveTo(right.Center, 0.3f, Ease.InQuad);
        View.Play(View.Sounds.Voice.MediumWin);
        yield return bannerDolv.Punch(0.14f, 0.55f);
        yield return bannerDolv.Punch(0.14f, 0.55f);

        bannerDolv.ScaleTo(1.2f, 0.6f);
        foreach (var tile in finalTilles)
        {
            tile.Hide();
            yield return Wait.Seconds(0.05f);
        }

        yield return bannerDolv.ScaleTo(0, 0.5f, Ease.InBack);
    }

    private Node NewHalf(Box half, Box whole, float away)
    {
        var part = new Node { Mask = Mask.Rectangle }.At(half.Offset(away, 0));
        var sign = part.Add(new Picture(Skin["sign"]).At(whole.Offset(-half.X, 0)));
        sign.Add(new Picture(Skin.Theme.LogoArt($"+{View.PrizeText(1)}")).At(sign.Bounds.Inset(24, 14)));
        return part;
    }

    private Picture NewTile(Box place, int index)
    {
        var tile = new Picture(Skin["crate-lit"]).At(place);
        tile.Add(new Label(Words[index..(index + 1)], new TextStyle(32, Ramp.Brown.Dark)).At(tile.Bounds));
        return tile;
    }
}
