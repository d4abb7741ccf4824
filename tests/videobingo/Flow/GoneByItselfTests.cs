using Vorl.VideoBingo.Gavrel;
using Vorl.VideoBingo.Pintra;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

/// <summary>
/// A bonus screen that ends by itself, played with the keys: an Enter or a Space that comes as it goes, meant for it,
/// shows the ring on the machine and stakes nothing, neither a new game nor an extra ball; the next one does. Tarmix's demo, which also goes by itself, comes only
/// to a cabinet without credits, where nothing can be staked.
/// </summary>
public sealed class GoneByItselfTests
{
    private static readonly int[] AllButTheMiddle = [.. BingoPattern.Cells.Where(cell => cell != 7)];

    /// <summary>The border but for cell 13: a double line, and one short of the bonus.</summary>
    private static readonly int[] AlmostBonus = [0, 3, 6, 9, 12, 2, 5, 8, 11, 14, 1];

    [Theory]
    [InlineData("gavrel", Key.Enter, true)]
    [InlineData("gavrel", Key.Space, true)]
    [InlineData("gavrel", Key.Space, false)]
    [InlineData("pintra", Key.Enter, true)]
    [InlineData("pintra", Key.Space, true)]
    public void A_key_meant_for_a_bonus_that_went_by_itself_stakes_nothing(string machine, Key key, bool ringShown)
    {
        using var play = new Playing(machine, coins: 10_000);
        var screen = machine == "gavrel" ? PlayTheWheel(play, ringShown) : PlayTheShootout(play);
        play.App.WaitUntil(() => !screen.IsShown, 600);
        var (staked, phase) = (play.App.Book.Staked, play.Machine.Phase);

        play.App.Key(key);
        play.App.Wait(1);

        Assert.Equal((staked, phase), (play.App.Book.Staked, play.Machine.Phase));
        Assert.NotNull(play.App.Stage.Input.Ringed);
        play.Until(Phase.Clean, Phase.Finished, Phase.Offering);
        play.App.Key(key);
        play.App.Wait(1);
        Assert.True(play.App.Book.Staked > staked, "the next Enter staked nothing");
    }

    /// <summary>
    /// The dive, its empty shell picked by the keys, and then the wheel, spun by them: by Enter on the ring that a Tab
    /// shows, or by Space alone, the ring never shown on it.
    /// </summary>
    private static Node PlayTheWheel(Playing play, bool ringShown)
    {
        play.Play(AllButTheMiddle);
        play.App.Press("fechaCompra");
        play.App.WaitUntil(() => play.App.CanPress("concha1"));
        play.App.Script(9);
        play.App.Key(Key.Enter);
        play.App.Key(Key.Enter);
        play.App.WaitUntil(() => play.App.CanPress("doSpin"));
        var wheel = play.App.Stage.Root.Descendants().OfType<BonusScreen>().Single(node => node.IsShown);
        if (ringShown)
        {
            play.App.Key(Key.Tab);
            play.App.Key(Key.Enter);
        }
        else
        {
            play.App.Key(Key.Space);
        }

        return wheel;
    }

    /// <summary>The shoot-out, with its shirt, its kicks and its prize taken by the keys.</summary>
    private static Node PlayTheShootout(Playing play)
    {
        play.Play(AlmostBonus, 13);
        play.App.Press("compraExtra");
        play.App.WaitUntil(() => play.App.CanPress("time1"));
        var shootout = play.App.Stage.Root.Descendants().OfType<BonusGol>().Single(node => node.IsShown);
        play.App.Key(Key.Tab);
        play.App.Key(Key.Enter);
        while (!play.App.CanPress("pagaCartela"))
        {
            if (play.App.CanPress("alvo1"))
            {
                play.App.Key(Key.Enter);
            }

            play.App.Wait(0.1f);
        }

        play.App.Key(Key.Enter);
        return shootout;
    }
}
