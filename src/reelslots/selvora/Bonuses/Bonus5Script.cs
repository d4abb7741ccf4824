/*
 * Shows a wheel that turns until the player lets it stop on the face the engine has drawn.
 * rodaRoda handles both presses through iniciou and parar, and the girar coroutine, started by the
 * first press, checks parar at each step. The second press only permits the stop, so its timing
 * does not change the result.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>A wheel of multipliers. It is drawn at the first press; the second lets it run on to that face.</summary>
public sealed class Bonus5Script : BonusGameScreen
{
    private readonly PrizeWheel roleta;
    private readonly GlossButton btInicio;
    private readonly Meter face;
    private bool iniciou;
    private bool parar;

    public Bonus5Script(Manager manager)
        : base(
            manager,
            "summit",
            "WHEEL|ROLETA",
            $"Each point of the wheel is worth {manager.slot.bonusValues[0]}|"
            + $"Cada ponto da roleta vale {manager.slot.bonusValues[0]}")
    {
        face = new(Look, Translated("WHEEL|ROLETA")) { Value = 1 };
        Ramp[] colors = [Ramp.Red, Ramp.Teal, Ramp.Orange, Ramp.Green];
        WheelSegment[] faces =
            [.. Enumerable.Range(1, Slot.WheelFaces).Select(n => new WheelSegment($"{n}", colors[n % colors.Length]))];
        roleta = new PrizeWheel(Look, faces, Drawing("mask")).CenteredAt(400, 256, 304, 304);
        btInicio = GlossButton.Main("btInicio", Look, Translated("Start|Iniciar"), rodaRoda)
            .At(564, 338, 150, 62).WithKey(Key.Enter, Key.Space);
        GamePanel.With(roleta, face.At(92, 318, 144, 88), btInicio);
    }

    private void rodaRoda()
    {
        if (iniciou)
        {
            btInicio.Interactable = false;
            parar = true;
            return;
        }

        iniciou = true;
        btInicio.Caption = Translated("Stop|Parar");
        gm.PlayBonusBG(bonus5BG);
        slot.bonus5Pick();
        // Faces count from 1 and positions from 0, so a drawn 5 stops at position 4. The entry is
        // read only after bonus5Pick.
        Run(girar(pararem: slot.bonusValues[1] - 1));
    }

    private IEnumerator<Wait> girar(int pararem)
    {
        // Ends once parar is set and the drawn face is up, at most WheelFaces - 1 steps after the
        // press. A pararem outside 0 to WheelFaces - 1 would keep it turning for good.
        for (var curPos = 0; !parar || curPos != pararem;)
        {
            curPos = (curPos + 1) % Slot.WheelFaces;
            roleta.Angle = -curPos * 360f / Slot.WheelFaces;
            face.Value = curPos + 1;
            yield return Wait.NextStep;
        }

        ShowPrize(slot.bonusPrize);
        GameOver(3);
    }
}
