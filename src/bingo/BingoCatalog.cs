/*
 * Lists the scenes that can be opened, each with a key, a title and a function that builds it from
 * the services. The tile, the content and the scene are given as functions, so reading the list
 * builds none of them. MarkAndRank prepares a repeatable load for the first scene.
 */
namespace Vorl.Bingo;

/// <summary>The scenes of the editions of the bingo client.</summary>
public static class BingoCatalog
{
    /// <summary>What a random player must know of either edition.</summary>
    private static SoakProfile Soak { get; } = new()
    {
        Purse = Purse.Real,
        PauseSeconds = 3,
        StallSeconds = 3600,
        Avoid = ["key F2", "key Escape"],
    };

    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new(BingoMonitor.BingoScene, "Bingo 90", services => new MainLoader(services))
        {
            Group = LobbyGroup.Bingo,
            Tile = () => new HallTileArt(),
            Content = () => new ContentPackage([ClassicLook.Pictures], [ClassicLook.Music]),
            HasPortrait = true,
            HasOwnLogin = true,
            Language = ScreenLanguage.Club,
            Soak = Soak,
            Workloads = [new("markAndRank", 20_000, MarkAndRank)],
        },
        new(LoaderC2.CatalogKey, "Bingo do Arraiá", services => new LoaderC2(services))
        {
            Group = LobbyGroup.Bingo,
            Tile = () => new FairTileArt(),
            Content = () => new ContentPackage([FairLook.Pictures], [FairLook.Music]),
            HasOwnLogin = true,
            Soak = Soak,
        },
        new("mediaC2", "C2 media", services => new MediaShowroom(services))
        {
            Soak = new() { HasRounds = false },
        },
    ];

    /// <summary>One ball over a round of random cards, with the best-cards list that follows from it.</summary>
    private static Action MarkAndRank(int cards)
    {
        // The fixed seed deals the same balls and cards in each run, so that runs can be compared.
        var random = new SeededRandom(1);
        int[] Shuffled()
        {
            int[] balls = [.. Enumerable.Range(1, FakeCart.HighestBall)];
            random.Shuffle(balls);
            return balls;
        }

        // A card takes the first numbers of a fresh shuffle, so none occurs twice on it. The query
        // is lazy: the draw's own balls are shuffled first, and the cards are dealt when the query
        // is read. Changing this order changes the round.
        var round = Enumerable.Range(1, cards)
            .Select(serial => new FakeCart(serial, "Casa", Shuffled()[..FakeCart.Cells]));
        var draw = new Draw(Shuffled(), round, new RoundTerms { tipoJogo = 1 });
        // Only the ball and the ranking lie in the returned action. Each call goes one ball
        // further in the same draw.
        return () =>
        {
            draw.NextBall();
            draw.Best(20);
        };
    }
}
