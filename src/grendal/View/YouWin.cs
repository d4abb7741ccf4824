/*
 * Shows one of two hosts over a shared reward meter and a rain of coins. ShowWoman and ShowMan
 * both go through Present and then start their own opening sound; the man's also carries a
 * callback that moves on to a loop. Close hides the node and stops all three sounds. Reward is set
 * apart from these calls, so the meter keeps its value until a caller changes it.
 */
namespace Vorl.Grendal;

/// <summary>A presenter steps in front of the cabinet to announce a big win.</summary>
public sealed class YouWin : Node
{
    private const string SOUND_WOMAN_START = "youwin-woman-start";
    private const string SOUND_MAN_START = "youwin-man-start";
    private const string SOUND_MAN_LOOP = "youwin-man-loop";

    private readonly SoundPlayer soundPlayer;
    private readonly Node woman = Host("woman-cheer", "GRANDE PRÊMIO!", Ramp.Pink);
    private readonly Node man = Host("man-cheer", "SUPER PRÊMIO!", Ramp.Orange);
    private readonly Meter rewardText = new(Look.Golden with { Radius = 24, RimWidth = 6 }, format: Look.Plain);
    private readonly Celebration party = new();

    public YouWin(SoundPlayer soundPlayer)
    {
        this.soundPlayer = soundPlayer;
        Mask = Mask.Rectangle;
        this.At(Look.Set).Hidden().With(woman, man, party, rewardText.At(350, 180, 380, 110));
    }

    public bool Opened => Visible;

    public int Reward
    {
        set => rewardText.Value = value;
    }

    public void ShowWoman()
    {
        Present(woman);
        soundPlayer.PlayOneShot(SOUND_WOMAN_START);
    }

    public void ShowMan()
    {
        Present(man);
        soundPlayer.PlayOneShot(SOUND_MAN_START, KeepApplauding);
    }

    public void Close()
    {
        // Hiding comes first, so that Opened is already false should the man's callback run while
        // the sounds are being stopped.
        Hide();
        soundPlayer.StopOneShot(SOUND_WOMAN_START);
        soundPlayer.StopOneShot(SOUND_MAN_START);
        soundPlayer.StopLoop(SOUND_MAN_LOOP);
    }

    /// <summary>
    /// Static because the field initialisers call it, before the constructor body has run.
    /// </summary>
    private static Node Host(string pose, string title, Ramp light) => new()
    {
        Look.Backdrop(light),
        new Picture(new RaysArt(Palette.White(0.45f))).At(-80, -100, 520, 520),
        new Picture(Look.Presenter(pose)).At(30, 4, 300, 600).With(new Bob(5, 0.7f)),
        new Picture(Look.Title(title)).At(310, 56, 460, 110),
    };

    private void Present(Node host)
    {
        woman.Visible = host == woman;
        man.Visible = host == man;
        Show();
        rewardText.PopIn();
        party.Rain(4);
        soundPlayer.StopOneShot("greatPrize-start");
        soundPlayer.StopLoop("greatPrize-loop");
    }

    private void KeepApplauding()
    {
        // The callback may come after Close, and a loop begun then would play on behind a hidden
        // announcement.
        if (Opened)
        {
            soundPlayer.PlayLoop(SOUND_MAN_LOOP);
        }
    }
}
