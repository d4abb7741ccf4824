/*
 * Pairs ten text getters with a callback that draws the picture for a page, and hands both to
 * helpScreen. Pages count from 0: pages 0, 4, 6 and 8 are composed here from the fair's own art,
 * the others come from HelpPictures.
 */
namespace Vorl.Bingo;

/// <summary>The edition's ten help pages. Those that show no scenery share their picture with the first's.</summary>
public static class helpScreenC2
{
    private const float Side = helpScreen.PictureSide;
    private const int WinningCardPicture = 8;

    /// <summary>
    /// The list is static, so it holds functions: the words depend on the Translator passed in.
    /// </summary>
    private static readonly Func<Translator, string>[] helps =
    [
        texts => texts.getHelp1(), texts => texts.getHelp2(), texts => texts.getHelp3(), texts => texts.getHelp4(),
        texts => texts.getHelp5(), texts => texts.getHelp6(), texts => texts.getHelp7(), texts => texts.getHelp8(),
        texts => texts.getHelp9(), texts => texts.getHelp10(),
    ];

    public static helpScreen Create(HallContext hall) => new(hall, page => Illustrate(hall, page), helps);

    /// <summary>
    /// Page 9 asks HelpPictures for Math.Min(9, 8) = 8; the other pages left to it ask for their
    /// own number.
    /// </summary>
    private static Node Illustrate(HallContext hall, int page) => page switch
    {
        0 => OverCoins("dancer"),
        4 => new Node().With(new AnimaGloboC2 { X = 35 }),
        6 => OverCoins("bonfire"),
        8 => new Node().With(
            new Picture(FairLook.Trophies[2]).At(60, 0, 180, 180),
            new Picture(FairLook.Trophies[0]).At(0, 160, 140, 140),
            new Picture(FairLook.Trophies[1]).At(150, 160, 150, 140)),
        _ => HelpPictures.Of(hall, Math.Min(page, WinningCardPicture)),
    };

    private static Node OverCoins(string prop) => new Node().With(
        new Picture(FairLook.Prop(prop)).At(0, 0, Side, 262),
        new Picture(new CoinHeapArt()).At(10, 200, Side - 20, 100));
}
