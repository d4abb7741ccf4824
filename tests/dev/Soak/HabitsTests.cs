namespace Vorl.Dev.Tests;

public class HabitsTests
{
    [Fact]
    public void Only_the_last_control_pressed_and_what_followed_it_are_taken_for_a_way_out()
    {
        var habits = new Habits();
        for (int visit = 0; visit < 2; visit++)
        {
            double time = visit * 100;
            habits.Used("store.close", time);
            habits.Used("tile.kradel", time + 0.5);
            habits.Used("key Enter", time + 1);
            habits.LeftScene();
        }

        Assert.False(habits.IsExit("store.close"));
        Assert.True(habits.IsExit("tile.kradel"));
        Assert.True(habits.IsExit("key Enter"));
    }

    [Fact]
    public void A_key_alone_before_leaving_is_blamed()
    {
        var habits = new Habits();
        habits.Used("key Escape", 0);
        habits.LeftScene();
        habits.Used("key Escape", 10);
        habits.LeftScene();

        Assert.True(habits.IsExit("key Escape"));
    }
}
