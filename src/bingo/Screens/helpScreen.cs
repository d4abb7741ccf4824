/*
 * Shows the help as a picture, a text and a row of numbered beads, one bead to a page. The
 * constructor lays everything out once, with the picture above the words in a vertical hall and to
 * their left otherwise. What changes from page to page goes through ShowPage, which the two page
 * buttons and OnShown call. It stores the index and then rebuilds the picture, text, beads and
 * button states from it.
 */
namespace Vorl.Bingo;

/// <summary>The help, a page at a time, each with a picture beside its text.</summary>
public sealed class helpScreen : Dialog
{
    public const float PictureSide = 300;

    private const float BeadSide = 34;

    private static readonly Ramp Paper = Ramp.Of(0xFFFFFF, 0xF6E6BC, 0xFFFBEC);

    /// <summary>
    /// Functions, not strings, so that ShowPage reads each text from the hall's translator when the
    /// page is turned. A page is known by its position here and not by the number in the getter:
    /// index 8, the ninth page, shows getHelp10, and illustrate is also given 8.
    /// </summary>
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
    private readonly Picture[] beads;
    private readonly GlossButton btPrevious;
    private readonly GlossButton btNext;
    private int index;

    /// <param name="pages">The texts of an edition that has other pages than the usual.</param>
    /// <param name="illustrate">Builds the picture of a page, from 0, in a square of <see cref="PictureSide"/>.</param>
    public helpScreen(HallContext hall, Func<int, Node> illustrate, Func<Translator, string>[]? pages = null)
        : base(hall.Theme, "", hall.isVertical ? 510 : 820, hall.isVertical ? 800 : 440)
    {
        this.hall = hall;
        this.illustrate = illustrate;
        this.pages = pages ?? UsualPages;
        var (theme, captions) = (hall.Theme, hall.Captions);
        captions.Bind(this, texts => texts.getHelp());
        // This button and the next one pass closes: false, since they turn the page within the
        // open dialog.
        btPrevious = AddButton("helpPrev", "", onPrevios, closes: false).WithKey(Key.Left);
        captions.Bind(btPrevious, texts => texts.getPrev());
        captions.Bind(AddButton("helpClose", "").WithKey(Key.Escape), texts => texts.getClose());
        btNext = AddButton("helpNext", "", onNext, main: true, closes: false).WithKey(Key.Right);
        captions.Bind(btNext, texts => texts.getNext());

        // The extra 20 is a margin of 10 on each side: the well is 320 square, and Inset(10)
        // leaves the picture the 300 that illustrate is promised.
        const float Side = PictureSide + 20;
        var well = (hall.isVertical ? Body.TopStrip(Side) : Body.LeftStrip(Side)).Centered(Side, Side);
        var words = hall.isVertical ? Body.Inset(0, Side + 12, 0, 2) : Body.Inset(Side + 16, 6, 0, 4);
        AddStage(hall.isVertical ? Body.TopStrip(Side) : well);
        picture = Window.Add(new Node().At(well.Inset(10)));

        var sheet = words.Inset(0, 0, 0, BeadSide + 8);
        Window.Add(new Picture(theme.PanelArt() with { Well = Paper, Radius = 14 }).At(sheet));
        txtHelp = Window.Add(new Label(theme.BodyStyle(22).Left.Colored(Palette.Print)).At(sheet.Inset(20, 14)));
        // The row's width grows with the number of pages: the nine usual ones take 9 * (34 + 4) =
        // 342 units, centred under the sheet.
        var row = words.BottomStrip(BeadSide).Centered(this.pages.Length * (BeadSide + 4), BeadSide);
        beads = [.. row.Columns(this.pages.Length, 4).Select(place => Window.Add(new Picture().At(place)))];
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Each opening starts at the first page again, and builds the picture that OnHidden took
        // away.
        ShowPage(0);
    }

    protected override void OnHidden() => picture.Clear();

    /// <summary>The hall's own backdrop in a lit frame, on which the pictures stand.</summary>
    private void AddStage(Box frame)
    {
        Window.Add(new Picture(hall.Theme.PanelArt() with { Radius = 16, Halo = hall.Theme.ValueColor }).At(frame));
        var stage = Window.Add(new Node { Mask = new Mask(13) }.At(frame.Inset(hall.Theme.RimWidth)));
        stage.Add(new Picture(hall.fundos.BackdropOf(HallLight.Sales)).Filling());
    }

    private void onNext() => ShowPage(index + 1);

    private void onPrevios() => ShowPage(index - 1);

    /// <summary>
    /// Does not check the page, which must lie from 0 to pages.Length - 1. The buttons are disabled
    /// at either end to keep index within that range.
    /// </summary>
    private void ShowPage(int page)
    {
        index = page;
        picture.Clear();
        picture.Add(illustrate(index));
        txtHelp.Text = pages[index](hall.Texts);
        foreach (var (place, bead) in beads.Index())
        {
            // Picks a number in the decade that matches the bead, to borrow its ball colour: place
            // 2 gives 21, and (21 - 1) / 10 is colour 2. From a tenth page on, ColorsOf clamps to
            // the last colour.
            var colors = place == index ? BallTextCor.ColorsOf((place * 10) + 1) : Ramp.Slate;
            bead.Art = new BallArt(Numbers.Plain(place + 1), colors);
            bead.Scale = place == index ? 1.1f : 0.72f;
        }

        btPrevious.Interactable = index > 0;
        btNext.Interactable = index < pages.Length - 1;
    }
}
