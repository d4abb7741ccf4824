namespace Vorl.Dev.Tests;

public class HabitsTests
{
    /// <summary>
    /// What the player used in a visit, a tenth of a second apart, and whether the scene was gone as soon as the last
    /// of them was done; after two such visits, which of them are ways out.
    /// </summary>
    public static TheoryData<string[], bool, string[], string[]> Visits => new()
    {
        // A tile opens its game a while after its press, and Enter pressed meanwhile may have done it as well.
        { ["store.close", "tile.kradel", "key Enter"], false, ["tile.kradel", "key Enter"], ["store.close"] },
        { ["key Escape"], false, ["key Escape"], [] },
        { ["key Escape"], true, ["key Escape"], [] },

        // Escape leaves the scene in its own step: the dialog closed just before it is no way out.
        { ["pix.close", "key Escape"], true, ["key Escape"], ["pix.close"] },
        { ["pix.close", "lobby"], true, ["lobby"], ["pix.close"] },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void What_led_out_twice_is_a_way_out(string[] used, bool atOnce, string[] exits, string[] stays)
    {
        var habits = new Habits();
        for (int visit = 0; visit < 2; visit++)
        {
            for (int i = 0; i < used.Length; i++)
            {
                habits.Used(used[i], (visit * 100) + (i * 0.1));
            }

            habits.LeftScene(atOnce);
        }

        Assert.All(exits, action => Assert.True(habits.IsExit(action), action));
        Assert.All(stays, action => Assert.False(habits.IsExit(action), action));
    }
}
