/*
 * Puts a bar of three meters and a single button on the Tarmix screen. The bar is a MachinePart on
 * the demo's machine, and its Refresh copies credits, stake and win from there.
 */
namespace Vorl.VideoBingo.Tarmix;

/// <summary>The demo's screen: meters in place of the buttons, and only a way out to press.</summary>
internal sealed class DemoView : TarmixView
{
    public DemoView(DemoTarmix demo)
        : base(demo, countsBalls: false) => Add(new DemoBar(this));

    /// <summary>The cabinet's own music plays on behind the demo.</summary>
    protected override void OnShown()
    {
    }

    private sealed class DemoBar : MachinePart
    {
        private readonly Meter txtCreditos;
        private readonly Meter txtAposta;
        private readonly Meter txtGanho;

        /// <summary>
        /// Passing on the view's machine ties the bar to the demo, so the meters show play credits
        /// and not the player's balance.
        /// </summary>
        public DemoBar(DemoView view)
            : base(view.Machine)
        {
            var theme = view.Skin.Theme;
            Add(new GlossButton("demoLobby", theme, Icons.Home, Machine.lobby).At(5, 427, 46, 46).WithKey(Key.Escape));
            txtCreditos = Add(new Meter(theme, "CRÉDITOS").At(55, 426, 160, 48));
            txtAposta = Add(new Meter(theme, "APOSTA", SKColors.White).At(221, 426, 90, 48));
            txtGanho = Add(new Meter(theme, "GANHO", theme.WinColor).At(317, 426, 160, 48));
            Add(new Picture(theme.LogoArt("DEMONSTRAÇÃO")).At(488, 426, 304, 48).With(new Blink(1.2f, 0.8f)));
        }

        protected override void Refresh()
        {
            // Credits go through AmountText, which the demo overrides to write them as currency;
            // the stake below is set as a plain number.
            txtCreditos.Text = Machine.AmountText(Machine.ShownCredits);
            txtAposta.Value = Game.ApostaTotal;
            txtGanho.Text = Machine.WinText;
        }
    }
}
