namespace Vorl.VideoBingo.Wumbra3;

/// <summary>
/// The one or two figures that a cell shows as its near wins, by prize index. They are for the eye only: extra balls
/// are priced on the value written last.
/// </summary>
public readonly record struct Meladas(int? curLinha1, int? curLinha2)
{
    /// <summary>The sum of both prizes, in bets.</summary>
    public int Multiple => Worth(curLinha1) + Worth(curLinha2);

    /// <summary>A dearer figure takes the first place and drops what was there; any other tries the second.</summary>
    public Meladas setMelado(int p)
    {
        if (Worth(p) > Worth(curLinha1))
        {
            return new Meladas(p, curLinha2 == p ? null : curLinha2);
        }

        return p != curLinha1 && Worth(p) > Worth(curLinha2) ? this with { curLinha2 = p } : this;
    }

    private static int Worth(int? index) => index is { } p ? FigurasWm3.Prizes.premios[p] : 0;
}
