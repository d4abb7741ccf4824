namespace Vorl.VideoBingo.Wumbra3;

/// <summary>Hands out the near wins' colours in turn, so that neighbours differ. There is one for the app.</summary>
internal sealed class varColorWumbra3
{
    /// <summary>The colour of the near-win cell in table.svg.</summary>
    private const string Drawn = "#b6b4b2";

    /// <summary>Grey, pink, purple, red, orange, green, yellow and blue, pale enough to read black on.</summary>
    private static readonly Art[] Cores =
    [
        .. new[] { Drawn, "#ff70ff", "#c078ff", "#ff6a5e", "#ffb00c", "#3cef38", "#f3f006", "#52a8ff" }
            .Select(color => Wumbra3Look.Skin["cell-near"].Replacing(Drawn, color)),
    ];

    private int curCor;

    public Art getCorMelada()
    {
        var retCor = curCor;
        curCor = (curCor + 1) % Cores.Length;
        return Cores[retCor];
    }
}
