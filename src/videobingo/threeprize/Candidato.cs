namespace Vorl.VideoBingo.ThreePrize;

/// <summary>Sounds a cue whenever another cell comes within one ball of a prize.</summary>
internal sealed class Candidato(MachineView view) : MachinePart(view.Machine)
{
    private readonly uint[] heard = new uint[view.Machine.Game.Rules.Cards];

    protected override void Refresh()
    {
        var fresh = 0u;
        for (var card = 0; card < heard.Length; card++)
        {
            fresh |= Game.Cartelas[card].vm & ~heard[card];
            heard[card] = Game.Cartelas[card].vm;
        }

        if (fresh != 0)
        {
            view.Play(view.Sounds.Voice.NearWin);
        }
    }
}
