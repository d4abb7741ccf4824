namespace Vorl.VideoBingo.Kestor;

/// <summary>The suitcase, which is shaken for new numbers.</summary>
internal sealed class MaletaButton(kestor machine, Box frame)
    : ThingButton("Numera", "suitcase", "NÚMEROS", frame, machine.Numera)
{
    protected override Pose Hovered => new(1.08f, -6);

    protected override bool ActsOnPress => true;

    protected override void OnUsed() => controle.Wobble(12, 0.5f);
}
