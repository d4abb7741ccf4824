using static Vorl.ReelSlots.Kit.SlotDefinition;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>
/// A player who holds well: of all sets of reels, the one whose next spin is worth most above its price. A set has one
/// bit for each reel.
/// </summary>
public sealed class HoldAdviser
{
    private readonly SlotMachine machine;
    private readonly int symbols;
    private readonly int lines;
    private readonly int[] sets;

    /// <summary>By set, then by the held symbols on a line: the line's mean win without and with its bonus.</summary>
    private readonly (float Plain, float WithBonus)[][] worth;

    /// <summary>Lines that begin alike open one bonus between them, so only the first of them counts it.</summary>
    private readonly bool[] countsBonus;

    /// <summary>For moons and for coffins: the mean win by set, then by how many of them it holds.</summary>
    private readonly (int Symbol, float[][] Worth)[] loose;

    public HoldAdviser(SlotMachine machine)
    {
        this.machine = machine;
        symbols = machine.Definition.slotIcons.Count;
        lines = machine.controls.SelectedLinesCount;
        sets = [.. Enumerable.Range(0, 1 << Reels).Where(set => int.PopCount(set) <= HoldFeature.maxHold + 1)];
        worth = [.. sets.Select(set => new (float, float)[(int)Math.Pow(symbols, int.PopCount(set))])];
        var beginnings = new HashSet<string>();
        countsBonus = [.. machine.Definition.Lines.Select(line => beginnings.Add(string.Concat(line.rayCasters[..3])))];
        Weigh(new int[Reels], 0);
        var slot = machine.Definition;
        loose =
        [
            WeighLoose(slot.scatter_id, count => slot.scatterPayTable
                .Where(row => row.scattersCount == count).Sum(row => row.pay + (row.freeSpins * lines))),

            // The jackpots do not rise with the line bet, in which all else is counted.
            WeighLoose(slot.jp_symbol_id, count =>
                (slot.JackPots.LastOrDefault(won => count >= won.Count)?.Start ?? 0) / machine.controls.LineBet),
        ];
    }

    public void Hold()
    {
        var hold = machine.controls.hold;
        var allowed = Enumerable.Range(0, Reels).Sum(reel => hold.canHold(reel) ? 1 << reel : 0);
        if (allowed == 0)
        {
            return;
        }

        Span<int> onLines = stackalloc int[lines * Reels];
        for (var i = 0; i < onLines.Length; i++)
        {
            onLines[i] = machine.Window[i % Reels, machine.Definition.Lines[i / Reels].rayCasters[i % Reels]];
        }

        Span<int> showing = stackalloc int[loose.Length];
        for (var i = 0; i < loose.Length * Reels * Rows; i++)
        {
            var (kind, reel, row) = (i / (Reels * Rows), i / Rows % Reels, i % Rows);
            showing[kind] |= machine.Window[reel, row] == loose[kind].Symbol ? 1 << reel : 0;
        }

        var best = (Set: 0, Gain: float.MinValue);
        for (var i = 0; i < sets.Length; i++)
        {
            if ((sets[i] & ~allowed) == 0 && GainOf(i, onLines, showing) is var gain && gain > best.Gain)
            {
                best = (sets[i], gain);
            }
        }

        for (var reel = 0; reel < Reels; reel++)
        {
            hold.holdReels[reel] = ((best.Set >> reel) & 1) == 1;
        }
    }

    private float GainOf(int index, ReadOnlySpan<int> onLines, ReadOnlySpan<int> showing)
    {
        float gain = -lines * HoldFeature.MultiplierFor(int.PopCount(sets[index]));
        for (var line = 0; line < lines; line++)
        {
            var mean = worth[index][KeyOf(sets[index], onLines.Slice(line * Reels, Reels))];
            gain += countsBonus[line] ? mean.WithBonus : mean.Plain;
        }

        for (var kind = 0; kind < loose.Length; kind++)
        {
            gain += loose[kind].Worth[index][int.PopCount(sets[index] & showing[kind])];
        }

        return gain;
    }

    /// <summary>Weighs a symbol that counts anywhere. The tapes never show two of them on one reel.</summary>
    private (int, float[][]) WeighLoose(int symbol, Func<int, int> prize)
    {
        float[] chances = [.. machine.Definition.reelsData.Select(tape => tape.ShareOf(symbol) * Rows)];
        return (symbol, [.. sets.Select(set => Enumerable.Range(0, Reels).Select(n => Mean(set, 0, n)).ToArray())]);

        float Mean(int set, int reel, int count) =>
            reel == Reels ? prize(count)
            : ((set >> reel) & 1) == 1 ? Mean(set, reel + 1, count)
            : float.Lerp(Mean(set, reel + 1, count), Mean(set, reel + 1, count + 1), chances[reel]);
    }

    private int KeyOf(int set, ReadOnlySpan<int> line)
    {
        var key = 0;
        for (var rest = set; rest != 0; rest &= rest - 1)
        {
            key = (key * symbols) + line[int.TrailingZeroCount(rest)];
        }

        return key;
    }

    /// <summary>Goes through all that a line can show, and adds each win to the means of every set.</summary>
    private void Weigh(int[] line, int reel)
    {
        if (reel < Reels)
        {
            for (line[reel] = 0; line[reel] < symbols; line[reel]++)
            {
                Weigh(line, reel + 1);
            }
        }
        else if (machine.winController.payTable.FindWin(line) is { } row)
        {
            var plain = row.pay + (row.freeSpins * lines);
            var bonus = row.BonusId >= 0 ? (float)BonusId.MeanPrize(row.BonusId) : 0;
            float[] shares = [.. machine.Definition.reelsData.Select((tape, i) => tape.ShareOf(line[i]))];
            for (var i = 0; i < sets.Length; i++)
            {
                var chance = 1f;
                for (var free = 0; free < Reels; free++)
                {
                    chance *= ((sets[i] >> free) & 1) == 1 ? 1 : shares[free];
                }

                ref var mean = ref worth[i][KeyOf(sets[i], line)];
                mean = (mean.Plain + (chance * plain), mean.WithBonus + (chance * (plain + bonus)));
            }
        }
    }
}
