namespace Vorl.VideoBingo.Wumbra3;

/// <summary>A won letter, which rises out of its card in a blaze of light and then flies to the washing line.</summary>
internal sealed class zoomWumbra3 : Picture
{
    private static readonly Vector2 endPoint = new(400, 215);

    private readonly Picture letter = new();

    public zoomWumbra3()
        : base(Wumbra3Look.Skin["medal"])
    {
        Size = new Vector2(260);
        Visible = false;
        Add(letter.At(Bounds.Inset(72)));
    }

    public IEnumerator<Wait> Fly(int letra, Vector2 startPoint, Vector2 home)
    {
        letter.Art = Wumbra3Look.Skin.Theme.LogoArt(Palavra.Letras[letra].Name);
        Center = startPoint;
        Scale = 0.2f;
        Show();
        this.MoveTo(endPoint, 0.5f);
        yield return this.ScaleTo(1, 0.5f, Ease.OutBack);
        yield return letter.Punch(0.15f, 1.1f);
        this.ArcTo(home, 40, 0.55f, Ease.InQuad);
        yield return this.ScaleTo(0.15f, 0.55f, Ease.InQuad);
        Hide();
    }
}
