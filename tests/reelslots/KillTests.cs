/*
 * Scripts the draws of one round of vultro2 or selvora and plays it through the app's own buttons,
 * so that each run of a round meets the same symbols. Each test hands EveryKill the steps it
 * repeats: a start, the round, what follows a kill, and a plain leaving to hold it against. The
 * figure compared is the balance, and the report must hold for each moment of the round. Draws are
 * queued before the press that uses them or while the game waits for a choice.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Tables;

namespace Vorl.ReelSlots.Tests;

/// <summary>
/// A kill at any save or request of a round ends, after the next start, where leaving at that moment would have, less
/// a credit on its way after the save that let it go and plus a debit that the kill kept from the club.
/// </summary>
public sealed class Vultro2KillTests
{
    [Theory]
    [InlineData("double-up", true)]
    [InlineData("tombstones", false)]
    [InlineData("free spins", true)]
    [InlineData("hold", false)]
    [InlineData("jackpot", true)]
    public void A_kill_anywhere_in_a_round_ends_as_leaving_there(string round, bool lobby)
    {
        // Less takes the coins still on their way off the balance, a credit counting as positive:
        // 100 with a credit of 20 on its way is held against 80, and with a debit of 20 against
        // 120.
        var report = new EveryKill<long>
        {
            Start = () =>
            {
                var app = VirtualApp.Playing("vultro2");
                app.Press("linesPlus");
                return app;
            },
            Play = app => Play(app, round),
            Resume = (app, _) => Resume(app, lobby),
            Leave = app =>
            {
                app.Open("Menu");
                app.Wait(2);
            },
            Figures = app => app.Balance,
            Less = (balance, onTheWay) => balance - onTheWay,
        }.Run();
        Assert.True(report.Holds, report.Faults);
    }

    private static void Play(VirtualApp app, string round)
    {
        var slot = app.Find<SlotController>();
        void Press(params string[] controls)
        {
            foreach (var control in controls)
            {
                app.WaitUntil(() => app.CanPress(control), 60);
                app.Press(control);
            }
        }

        switch (round)
        {
            case "double-up":
                Spin(app, Skull, Skull, Skull, Skull, Bat);
                Press("btnDrobra");
                // The wait comes before the script, so that a draw made while the double-up opens
                // cannot use up the 70 meant for the first guess.
                app.WaitUntil(() => app.CanPress("btBigger"));
                app.Script(70);
                Press("btBigger");
                app.Script(70);
                Press("btBigger");
                Press("btEnd");
                break;
            case "tombstones":
                Spin(app, Tombstone, Tombstone, Tombstone, Bat, Bat);
                app.Script(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
                Press("lapide11", "lapide2", "lapide1", "btPaga");
                break;
            case "free spins":
                // Six windows, 30 stops, are queued before the single press: the lanterns and five
                // more for the spins that follow. Spin then gets no row, as another one would
                // queue stops that nothing here uses.
                ScriptStops(app, Lantern, Lantern, Lantern, Bat, Bat);
                for (var i = 0; i < 5; i++)
                {
                    ScriptStops(app, Skull, Skull, Skull, Bat, Bat);
                }

                Spin(app);
                app.WaitUntil(() => slot.controls.FreeSpins == 0 && slot.Phase == SlotPhase.Offer, 90);
                Press("btPaga");
                break;
            case "hold":
                Spin(app, Skull, Bat, Ghost, Bat, Bat);
                Press("hold1");
                // Six symbols mark a respin with the first reel held. Zip drops the sixth and
                // Skip(1) the first, so four stops are queued, Skull, Skull, Skull and Bat, for
                // the second to the fifth reel.
                ScriptStops(app, Skull, Skull, Skull, Skull, Bat, Bat);
                Press("spin");
                Press("btPaga");
                break;
            default:
                Spin(app, Coffin, Coffin, Coffin, Bat, Bat);
                break;
        }

        // The round must run out here, so the wait goes on a little after the buttons open, for a
        // save or request that comes late.
        app.WaitUntil(() => slot.Phase == SlotPhase.Idle && app.CanPress("spin"), 60);
        app.Wait(1);
    }

    /// <summary>
    /// Both ways end in the menu with the same wait as the leaving run, so the two balances are
    /// read at the same point.
    /// </summary>
    private static void Resume(VirtualApp app, bool lobby)
    {
        if (lobby)
        {
            app.Restart();
            app.Open("Menu");
        }
        else
        {
            app.Open("vultro2");
            app.Wait(3);
        }

        app.Open("Menu");
        app.Wait(2);
    }

    private static void Spin(VirtualApp app, params int[] middleRow)
    {
        if (middleRow.Length > 0)
        {
            ScriptStops(app, middleRow);
        }

        app.WaitUntil(() => app.CanPress("spin"));
        app.Press("spin");
    }

    private static void ScriptStops(VirtualApp run, params int[] middleRow)
    {
        // With six symbols the first reel is held, and draws nothing.
        foreach (var (tape, symbol) in Definition.reelsData.Zip(middleRow).Skip(middleRow.Length - 5))
        {
            // Of the stops with the symbol in the middle row, this takes the one whose larger
            // neighbour has the lowest number: neighbours 5 and 6 beat 3 and 8. A symbol missing
            // from the tape makes MinBy throw.
            run.Script(Enumerable.Range(0, tape.symbOrder.Length)
                .Where(stop => tape.SymbolAt(stop, 1) == symbol)
                .MinBy(stop => Math.Max(tape.SymbolAt(stop, 0), tape.SymbolAt(stop, 2))));
        }
    }
}

public sealed class SelvoraKillTests
{
    [Theory]
    [InlineData("toucans", true)]
    [InlineData("suns", false)]
    public void A_kill_anywhere_in_a_spin_or_its_bonus_ends_as_leaving_there(string round, bool lobby)
    {
        var report = new EveryKill<long>
        {
            Start = () =>
            {
                var app = VirtualApp.Playing("selvora");
                app.Press("play");
                app.Wait(0.2f);
                return app;
            },
            Play = app =>
            {
                if (round == "toucans")
                {
                    app.Script(SelvoraScreens.Draws(SelvoraScreens.Toucans));
                    app.Press("spin");
                    app.WaitUntil(() => app.Shows("Pressione Jogar"));
                }
                else
                {
                    app.Script(SelvoraScreens.Draws(SelvoraScreens.Suns));
                    app.Press("spin");
                    // One draw for each of the two suns picked below, queued behind those of the
                    // screen.
                    app.Script(3, 7);
                    foreach (var control in new[] { "sol4", "sol1", "lines" })
                    {
                        app.WaitUntil(() => app.CanPress(control));
                        app.Press(control);
                    }
                }

                app.Wait(2);
            },
            Resume = (app, _) =>
            {
                if (lobby)
                {
                    app.Restart();
                    app.Open("Menu");
                }
                else
                {
                    app.Open("selvora");
                    app.Press("play");
                    app.Wait(3);
                }

                app.Open("Menu");
                app.Wait(2);
            },
            Leave = app =>
            {
                app.Open("Menu");
                app.Wait(2);
            },
            Figures = app => app.Balance,
            Less = (balance, onTheWay) => balance - onTheWay,
        }.Run();
        Assert.True(report.Holds, report.Faults);
    }
}
