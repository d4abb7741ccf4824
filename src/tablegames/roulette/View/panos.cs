namespace Vorl.TableGames.Roulette;

/// <summary>The two cloths, of which one is shown.</summary>
internal sealed class @panos : Node
{
    private readonly pano1[] cloths;

    public panos(RouletteGame game) => cloths = [Add(new pano1(1, game)), Add(new pano1(2, game))];

    public void ShowTable(BettingTable table, bool isOpen)
    {
        var shown = cloths[table.panoAtual - 1];
        var ringed = cloths.Where(cloth => cloth != shown && cloth.IsShown)
            .Select(cloth => cloth.SpotOf(Stage.Input.Focused)).FirstOrDefault(spot => spot is not null);
        foreach (var cloth in cloths)
        {
            cloth.Visible = cloth == shown;
            cloth.disableAll(isOpen);
            cloth.ShowBets(table.apostas);
        }

        // The ring that stood on a spot of the cloth put away goes to the same bet on the other, rather than vanish
        // with it and leave an Enter that presses nothing.
        if (ringed is { } spot)
        {
            Stage.Input.Focus(shown.ButtonFor(spot));
        }
    }

    public void Mark(int number) => Array.ForEach(cloths, cloth => cloth.Mark(number));

    public void Unmark() => Array.ForEach(cloths, cloth => cloth.Unmark());
}
