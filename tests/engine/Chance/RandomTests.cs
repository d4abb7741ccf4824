/*
 * Checks that seeded draws are even and repeatable, that scripted draws go before the seeded
 * stream, and that a stage's Decor repeats by default.
 */
namespace Vorl.Engine.Tests;

public class RandomTests
{
    [Fact]
    public void Draws_cover_their_range_evenly_and_exclude_the_upper_bound()
    {
        var random = new SeededRandom(3);
        var counts = Enumerable.Range(0, 60_000).CountBy(_ => random.Next(-2, 4)).ToDictionary();

        Assert.Equal([-2, -1, 0, 1, 2, 3], counts.Keys.Order());
        // 60,000 draws over six values make 10,000 each, give or take 4%.
        Assert.All(counts.Values, count => Assert.InRange(count, 9_600, 10_400));
    }

    [Fact]
    public void Scripted_draws_come_first_also_in_a_shuffle_and_leave_the_stream_untouched()
    {
        var random = new SeededRandom(3);
        int[] cards = [1, 2, 3];
        random.Script(99, 2, 2);

        Assert.Equal(9, random.Next(10));
        random.Shuffle(cards);
        // The two scripted draws swap place 0 with 2, giving 3 2 1, then 1 with 2, giving 3 1 2.
        Assert.Equal([3, 1, 2], cards);
        Assert.Equal(new SeededRandom(3).Next(), random.Next());
    }

    [Fact]
    public void Looks_repeat_at_every_start_unless_the_host_seeds_them()
    {
        static int[] Looks(Platform platform)
        {
            using var stage = new Stage(platform);
            return [.. Enumerable.Range(0, 8).Select(_ => stage.Decor.Next(100))];
        }

        Assert.Equal(Looks(new Platform()), Looks(new Platform()));
        Assert.NotEqual(Looks(new Platform()), Looks(new Platform { Decor = new SeededRandom(2) }));
    }
}
