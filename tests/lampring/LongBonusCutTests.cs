/*
 * Repeats a bonus in a fresh app for each cut time, 0, 3.5, 7 seconds and so on, until a round
 * finds the bonus over before its cut. PlayBonus presses whatever moves are offered, first up to
 * the cut and then, after the restart, to the end. Each round must see the balance change exactly
 * once and leave no bonus on record.
 */
namespace Vorl.LampRing.Tests;

/// <summary>Cuts the power at one moment after another, from a bonus's announcement to its end.</summary>
public sealed class LongBonusCutTests
{
    private const float Stride = 3.5f;
    private const float ThinkSeconds = 0.5f;
    /// <summary>
    /// Bounds the resumed bonus, which normally ends sooner by reaching the ready phase.
    /// </summary>
    private const float Patience = 250;

    private static readonly double[] TwoTurnsAt5X = [0, 2];

    [Theory]
    [InlineData("turvalha", 1)]
    [InlineData("turvalha", 2)]
    [InlineData("nivrosa", 1)]
    [InlineData("nivrosa", 2)]
    [InlineData("nivrosa", 3)]
    public void A_bonus_is_resumed_and_paid_once_wherever_the_power_fails(string key, int bonusId)
    {
        var game = key == Turvalha.Game.Key ? Turvalha.Game : Nivrosa.Game;
        // Has no upper limit: only a bonus that is over before its cut ends the loop.
        for (var cut = 0f; ; cut += Stride)
        {
            using var app = VirtualApp.Playing(key);
            app.Earn(game, bonusId, game.Rules.Bonuses[bonusId].Kind == BonusKind.FreeRounds ? TwoTurnsAt5X : []);
            app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
            var (balance, payments) = (app.Balance, 0);
            // Counts the steps on which the balance moved, starting inside the bonus so that the
            // stake is left out.
            app.Stepped += () => (payments, balance) = (payments + (app.Balance != balance ? 1 : 0), app.Balance);
            PlayBonus(app, cut);
            // Must be read before the restart, which brings up the machine anew.
            var wasOver = app.Machine.Phase == RingPhase.Ready;
            app.Restart();
            app.Open(key);
            PlayBonus(app, Patience);
            app.Finish();
            // A second cut, after the payment, would show a prize that is paid again on reopening.
            app.CutPowerAndReopen(key);
            app.Finish();

            Assert.Equal(1, payments);
            Assert.Equal(BonusRecord.None, app.Stored.GetInt("lastBonus"));
            if (wasOver)
            {
                return;
            }
        }
    }

    // Choosing a car again would restart the countdown.
    private static bool IsMove(VirtualApp app, Button button) =>
        button is PickItem or { Name: "play" or "shoot" or "fast" }
        || (button.Name == "car3" && app.Shows("Escolha o seu carro!"));

    private static void PlayBonus(VirtualApp app, float seconds)
    {
        // With 0 seconds the loop is never entered, so the first cut falls before any move.
        var end = app.Seconds + seconds;
        while (app.Seconds < end && app.Machine.Phase != RingPhase.Ready)
        {
            var offered = app.Stage.Root.FindAll<BonusScreen>().SelectMany(screen => screen.FindAll<Button>())
                .FirstOrDefault(button => button.CanPress && IsMove(app, button));
            if (offered is not null)
            {
                app.TryPress(offered.Name);
            }

            app.Wait(ThinkSeconds);
        }
    }
}
