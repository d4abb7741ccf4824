namespace Vorl.LampRing.Tests;

/// <summary>Plays a lamp-ring game as a player would, with its stops chosen.</summary>
internal static class RingApp
{
    extension(VirtualApp app)
    {
        public Vultrena888 Machine => app.Find<Vultrena888>();

        public SettingsStore Stored => app.Stage.Settings;

        /// <summary>Opens a game with these settings stored, and waits until it can be played.</summary>
        public VirtualApp Enter(string game, params (string Key, int Value)[] settings)
        {
            foreach (var (key, value) in settings)
            {
                app.Set(key, value);
            }

            app.Open(game);
            app.Await("play");
            return app;
        }

        public void Await(string control) => app.WaitUntil(() => app.CanPress(control));

        public void PressWhenOffered(params string[] controls)
        {
            foreach (var control in controls)
            {
                app.Await(control);
                app.Press(control);
            }
        }

        /// <summary>Starts a play. The first number is its stop; the others are the draws that follow.</summary>
        public void Play(params double[] draws)
        {
            app.Await("play");
            app.Script(draws);
            app.Press("play");
        }

        /// <summary>Hits a bottle's lamp for the sixth time.</summary>
        public void Earn(RingGame game, int bonusId, params double[] draws)
        {
            app.Await("play");
            app.Set($"{game.Key}Bottle{bonusId}_{app.Machine.Stakes.coinIndex}", 5);
            app.Play([game.Rules.LampOf(bonusId), .. draws]);
        }

        /// <summary>Waits until the paid game is ready again and the club has heard of everything.</summary>
        public void Finish()
        {
            app.WaitUntil(() => app.Machine.Phase == RingPhase.Ready && app.CanPress("play"));
            app.Wait(1);
        }

        public void CutPowerAndReopen(string game)
        {
            app.Wait(0.5f);
            app.Restart();
            app.Open(game);
        }
    }

    /// <summary>The draws that leave a list of this length in its order.</summary>
    public static double[] Unshuffled(int count) => [.. Enumerable.Range(0, count - 1).Select(i => (double)i)];
}
