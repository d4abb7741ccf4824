namespace Vorl.ReelSlots.Kit;

/// <summary>The betting state: line bet, lines, holds, free spins and auto play.</summary>
public sealed class SlotControls(SlotDefinition slot)
{
    public HoldFeature hold { get; } = new();

    public int LineBet { get; private set; } = 1;

    public int SelectedLinesCount { get; private set; } = slot.Lines.Count;

    public int FreeSpins { get; set; }

    public bool Auto { get; set; }

    public int TotalBet => LineBet * SelectedLinesCount * hold.GetMultiplier();

    public void SetLineBet(int bet) => LineBet = Math.Clamp(bet, 1, slot.maxLineBet);

    public void SetSelectedLinesCount(int count) => SelectedLinesCount = Math.Clamp(count, 1, slot.Lines.Count);

    public void LinesPlus_Click() => ChooseLines(SelectedLinesCount switch
    {
        var all when all == slot.Lines.Count => 1,
        < 10 and var few => few + 1,
        < 50 and var many => many + 10,
        _ => 1,
    });

    public void LinesMinus_Click() => ChooseLines(SelectedLinesCount - 1);

    public void LineButton_Click(int number) => ChooseLines(number <= SelectedLinesCount ? number - 1 : number);

    public void LineBetPlus_Click() => Choose(LineBet + 1, SelectedLinesCount);

    public void LineBetMinus_Click() => Choose(LineBet - 1, SelectedLinesCount);

    public void ChangeBet() => Choose(LineBet < 5 ? LineBet + 1 : LineBet < 10 ? LineBet + 5 : 1, SelectedLinesCount);

    public void MaxBet_Click() => Choose(slot.maxLineBet, slot.Lines.Count);

    private void ChooseLines(int lines) => Choose(LineBet, lines);

    /// <summary>
    /// Holds belong to the bet that drew the window. Otherwise a player could wait at one coin for a window that wins
    /// on an unplayed line, and then hold it on that line at the highest bet.
    /// </summary>
    private void Choose(int lineBet, int lines)
    {
        var before = (LineBet, SelectedLinesCount);
        SetLineBet(lineBet);
        SetSelectedLinesCount(lines);
        if (LineBet > before.LineBet || SelectedLinesCount != before.SelectedLinesCount)
        {
            hold.disableAllHolds(HoldsEnded.BetChanged);
        }
    }
}
