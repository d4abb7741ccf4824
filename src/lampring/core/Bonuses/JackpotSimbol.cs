/*
 * Keeps a tile closed until it is opened, then folds it to nothing, swaps in its face and unfolds
 * it. The jackpot screen gives a pair's colour to the tiles of that kind through showSelection.
 * Once the win is known, setOff dims the closed tiles and showFinalState marks the open ones.
 */
namespace Vorl.LampRing;

/// <summary>A tile of the jackpot pick. It turns over like a card.</summary>
public sealed class JackpotSimbol : PickItem
{
    private const float TurnSeconds = 0.22f;

    private readonly Theme theme;
    private readonly Picture plate;
    private readonly Picture simbol;

    /// <summary>The colour of its kind's pair. It lies under the cover, so a closed tile gives nothing away.</summary>
    private Ramp? selColor;

    public JackpotSimbol(RingLook look, int pos, int kind, Box frame)
        : base(pos, kind, frame)
    {
        theme = look.Theme;
        plate = Add(new Picture(theme.ButtonArt(theme.Button) with { Radius = 30 }).Filling());
        simbol = Add(new Picture(look.TileSymbol).At(Bounds.Inset(Math.Min(Width, Height) * 0.14f)));
    }

    public void showSelection(int fs, Ramp color)
    {
        // A closed tile only keeps the colour, and ShowFace uses it when the tile opens later; an
        // open one is repainted at once.
        if (fs == finalSimbol)
        {
            selColor = color;
            if (isOpen)
            {
                ShowFace();
                simbol.Punch();
            }
        }
    }

    public void showFinalState(int winner)
    {
        if (isOpen && finalSimbol == winner)
        {
            simbol.Add(new Pulse(0.14f, 0.6f));
        }
        else if (isOpen)
        {
            Add(new Picture(RingArts.Cross).At(Bounds.Inset(Height * 0.22f))).PopIn();
        }
    }

    public override void setOff()
    {
        plate.Art = theme.WellArt(14);
        simbol.Art = RingArts.Dimmed(RingArts.Jackpots[finalSimbol].Symbol);
    }

    protected override IEnumerator<Wait> Opening()
    {
        // The face changes when this half ends, as the tile then has no width. Both halves take
        // 0.44 s, less than the second that a resume leaves between tiles.
        yield return Tween(TurnSeconds, t => Stretch = new Vector2(1 - t, 1), Ease.InQuad);
        ShowFace();
        yield return Tween(TurnSeconds, t => Stretch = new Vector2(t, 1), Ease.OutBack);
    }

    private void ShowFace()
    {
        var rim = selColor is null ? theme.Rim : Metal.Neon(selColor.Mid);
        plate.Art = new PanelArt(rim, selColor?.Darker(0.3f) ?? theme.Well.Lighter(0.1f), 30, 8);
        simbol.Art = RingArts.Jackpots[finalSimbol].Symbol;
    }
}
