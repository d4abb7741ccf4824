using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>A full-screen window of Vultro2, with its music, the player's credits and a fountain of coins.</summary>
public abstract class Vultro2Window : PopUpsController
{
    private readonly Meter txtCreditos;
    private readonly Particles coinsFountain = new(Sprays.CoinHop);

    protected Vultro2Window(SlotController slot, string scene, string title, string advice)
        : base(slot)
    {
        Scenery = Add(new BonusFrame(Look, Drawing(scene), title, advice));
        txtCreditos = Scenery.AddMeter("CRÉDITOS", MPlayer.Coins);
        this.With(GamePanel, coinsFountain);
        MPlayer.ChangeCoinsEvent += onPay;
        Finally(() => MPlayer.ChangeCoinsEvent -= onPay);
        CloseEvent += Silence;
    }

    protected BonusFrame Scenery { get; }

    /// <summary>Where the window's own things go: over the scene and under the coins.</summary>
    protected Node GamePanel { get; } = [];

    /// <summary>What the window says of its prize: not paid when the club refused the stake of its round.</summary>
    protected string Won(int coins) => MPlayer.StakeRefused
        ? $"Você ganhou {coins}! {MoneyWords.PrizeNotPaid(ScreenLanguage.Portuguese)}"
        : $"Você ganhou {coins}!";

    protected void Jump(Node from)
    {
        coinsFountain.Burst(14, CenterOf(from));
        MSound.PlayClip(Sfx.CoinShower);
    }

    protected void Silence()
    {
        MSound.StopClips(PaySound);
        MSound.stopBonusMusic();
    }

    private void onPay(int val) => txtCreditos.RiseTo(val);
}
