/*
 * Shows the draw of a jackpot number that the caller has already decided. Draw opens the dialog
 * and starts brinca, which flickers through random numbers, settles on the real one, and closes
 * the dialog after a pause.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The popup in which a spin's jackpot number is drawn.</summary>
internal sealed class numAcumulado : Dialog
{
    private const int Flickers = 20;
    private const float FlickerSeconds = 0.1f;
    private const float ShownSeconds = 10;

    private readonly Picture txtNum = new();
    private readonly AudioSource sound;

    /// <param name="leave">What Escape does here, as everywhere in the game: back to the lobby.</param>
    public numAcumulado(AudioSource sound, Action leave)
        : base(RouletteLook.Theme, "NÚMERO DO ACUMULADO", 440, 350)
    {
        this.sound = sound;
        AddButton("fecha", "OK", main: true).WithKey(Key.Space);
        OnKey(Key.Escape, leave);
        var middle = new Vector2(220, 138);
        // The pieces share one centre and are added from back to front, so txtNum comes last to
        // lie on top.
        Window.Add(new Picture(new RaysArt(Ramp.Gold.Mid)).CenteredAt(middle, 300, 210));
        Window.Add(new Picture(RouletteLook.Art["casino#laurel"]).CenteredAt(middle, 300, 190));
        Window.Add(new Picture(new RingArt(Metal.Gold, 14)).CenteredAt(middle, 156, 156));
        Window.Add(new Bulbs(18).CenteredAt(middle, 142, 142));
        Window.Add(txtNum.CenteredAt(middle, 128, 128));
        var promise = $"Uma ficha neste número, se ele sair,\nganha o acumulado de {BettingTable.Acumulado}.";
        Window.Add(new Label(promise, RouletteLook.Theme.BodyStyle(17)).At(20, 230, 400, 48));
    }

    public void Draw(int number)
    {
        Open();
        Run(brinca(number));
    }

    private IEnumerator<Wait> brinca(int number)
    {
        // Twenty flickers of 0.1 seconds make about two seconds of suspense before the number
        // appears.
        for (var conta = 0; conta < Flickers; conta++)
        {
            // Only for show: these numbers have no bearing on the result, and one may come up
            // twice running.
            txtNum.Art = new BetItem(Stage.Decor.Next(Pockets.Count));
            sound.PlayOneShot(Sfx.Tick);
            yield return Wait.Seconds(FlickerSeconds);
        }

        txtNum.Art = new BetItem(number);
        txtNum.Punch(0.3f, 0.5f);
        sound.PlayOneShot(RouletteLook.Voice.Reveal);
        yield return Wait.Seconds(ShownSeconds);
        CloseByItself();
    }
}
