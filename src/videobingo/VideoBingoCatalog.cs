/*
 * Gathers the scene entry that each machine's own class exposes into one shared list.
 */
namespace Vorl.VideoBingo;

/// <summary>The video-bingo machines, in the order of their lobby tiles.</summary>
public static class VideoBingoCatalog
{
    /// <summary>
    /// Built once, when the class is initialised, so later reads return the same list in this
    /// order.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        Wumbra2.Wumbra2.Entry,
        Kradel.Kradel.Entry,
        Tarmix.Tarmix.Entry,
        Gavrel.LuckyGavrel.Entry,
        VarnelMobile.VarnelMobile.Entry,
        Varnel.Varnel.Entry,
        Wumbra3.Wumbra3.Entry,
        ThreePrize.DolvBalls.Entry,
        ThreePrize.BraskBall.Entry,
        Zumbels.Zumbels.Entry,
        Kestor.kestor.Entry,
        Pintra.Pintra.Entry,
    ];
}
