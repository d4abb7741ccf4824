namespace Vorl.TableGames.Roulette;

/// <summary>The two cloths, of which one is shown.</summary>
internal sealed class @panos : Node
{
    private readonly pano1[] cloths;

    public panos(RouletteGame game) => cloths = [Add(new pano1(1, game)), Add(new pano1(2, game))];

    public void ShowTable(BettingTable table, bool isOpen)
    {
        foreach (var (index, cloth) in cloths.Index())
        {
            cloth.Visible = index + 1 == table.panoAtual;
            cloth.disableAll(isOpen);
            cloth.ShowBets(table.apostas);
        }
    }

    public void Mark(int number) => Array.ForEach(cloths, cloth => cloth.Mark(number));

    public void Unmark() => Array.ForEach(cloths, cloth => cloth.Unmark());
}
