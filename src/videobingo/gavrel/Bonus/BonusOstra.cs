/*
 * Lets the player open oysters one by one until the round ends, then shows what the rest held. The
 * round keeps the prizes and decides when it is over; the buttons only mirror it by index.
 */
namespace Vorl.VideoBingo.Gavrel;

/// <summary>The oyster bed.</summary>
internal sealed class BonusOstra : BonusScreen
{
    private readonly Ostra[] ostras;

    public BonusOstra(ShellServices services)
        : base(services, "lagoon", "OSTRAS", "Abra as ostras e junte as pérolas, até achar uma vazia.")
    {
        var places = new Box(50, 116, 700, 340).Grid(OysterBed.Oysters / 2, 2, 10);
        ostras = [.. places.Select((place, index) => Add(new Ostra(index, place).OnClick(() => abreOstra(index))))];
        PickedBySpace(ostras);
    }

    protected override string Ask => "Abra uma ostra fechada com as teclas 1 a 8 ou Espaço.";

    private OysterBed bed => (OysterBed)Round;

    protected override void prepara() => Array.ForEach(ostras, ostra => ostra.Enabled = true);

    protected override IEnumerator<Wait> Finish()
    {
        for (var index = 0; index < ostras.Length; index++)
        {
            // Picked oysters keep their full look; the others open greyed, which also disables
            // them.
            if (!bed.IsOpen(index))
            {
                ostras[index].desativaOstra(bed.premios[index]);
            }
        }

        yield break;
    }

    private void abreOstra(int index)
    {
        // The time bar can end the round while closed oysters can still be pressed.
        if (!bed.fim)
        {
            // The round goes first, since ShowPick counts up to its new total and the clip depends
            // on whether this pick ended it.
            bed.abreOstra(index);
            ostras[index].abreOstra(bed.premios[index]);
            ShowPick(ostras[index], bed.fim ? GavrelLook.Voice.Lose : GavrelLook.Voice.SmallWin);
        }
    }
}
