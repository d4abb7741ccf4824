namespace Vorl.Bingo;

/// <summary>The help, a page at a time, each with a picture beside its text.</summary>
public sealed class helpScreen : Dialog
{
    public const float PictureSide = 300;

    private static readonly Func<Translator, string>[] UsualPages =
    [
        texts => texts.getHelp1(), texts => texts.getHelp2(), texts => texts.getHelp3(),
        texts => texts.getHelp4(), texts => texts.getHelp5(), texts => texts.getHelp6(),
        texts => texts.getHelp7(), texts => texts.getHelp8(), texts => texts.getHelp10(),
    ];

    private readonly HallContext hall;
    private readonly Func<int, Node> illustrate;
    private readonly Func<Translator, string>[] pages;
    private readonly Node picture;
    private readonly Label txtHelp;
    private readonly Label counter;
    private readonly GlossButton btPrevious;
    private readonly GlossButton btNext;
    private int index;

    /// <param name="pages">The texts of an edition that has other pages than the usual.</param>
    /// <param name="illustrate">Builds the picture of a page, from 0, in a square of <see cref="PictureSide"/>.</param>
    public helpScreen(HallContext hall, Func<int, Node> illustrate, Func<Translator, string>[]? pages = null)
        : base(hall.Theme, "", hall.isVertical ? 510 : 820, hall.isVertical ? 720 : 440)
    {
        this.hall = hall;
        this.illustrate = illustrate;
        this.pages = pages ?? UsualPages;
        var (theme, captions) = (hall.Theme, hall.Captions);
        captions.Bind(this, texts => texts.getHelp());
        btPrevious = AddButton("helpPrev", "", onPrevios, closes: false).WithKey(Key.Left);
        captions.Bind(btPrevious, texts => texts.getPrev());
        captions.Bind(AddButton("helpClose", "").WithKey(Key.Escape), texts => texts.getClose());
        btNext = AddButton("helpNext", "", onNext, main: true, closes: false).WithKey(Key.Right);
        captions.Bind(btNext, texts => texts.getNext());

        const float Side = PictureSide + 20;
        var well = (hall.isVertical ? Body.TopStrip(Side) : Body.LeftStrip(Side)).Centered(Side, Side);
        var words = hall.isVertical ? Body.Inset(6, Side + 8, 6, 0) : Body.Inset(Side + 20, 4, 4, 0);
        Window.Add(new Picture(new WellArt(theme.Sky, 16)).At(well));
        picture = Window.Add(new Node().At(well.Inset(10)));
        txtHelp = Window.Add(new Label(theme.BodyStyle(20).Left).At(words.Inset(0, 0, 0, 24)));
        counter = Window.Add(new Label(theme.CaptionStyle(13)).At(words.BottomStrip(20)));
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowPage(0);
    }

    protected override void OnHidden() => picture.Clear();

    private void onNext() => ShowPage(index + 1);

    private void onPrevios() => ShowPage(index - 1);

    private void ShowPage(int page)
    {
        index = page;
        picture.Clear();
        picture.Add(illustrate(index));
        txtHelp.Text = pages[index](hall.Texts);
        counter.Text = $"{index + 1} / {pages.Length}";
        btPrevious.Interactable = index > 0;
        btNext.Interactable = index < pages.Length - 1;
    }
}
