/*
 * Plays an opening animation when the node is shown. The constructor sets the starting positions,
 * with logo, slogan and prizes hidden and the hosts beyond the screen's sides, and OnShown runs
 * Play through the steps in order. Play relies on those positions and does not restore them.
 */
namespace Vorl.Grendal;

/// <summary>
/// The opening of the show: the curtain parts, the logo lands, the hosts walk on and the prizes parade.
/// </summary>
public sealed class Presentation : Node
{
    private const float WalkSeconds = 0.7f;
    private const float ParadeBeat = 0.25f;

    private static readonly Figure[] Parade = [Figure.Ring, Figure.Car, Figure.House, Figure.Ship, Figure.Airplane];

    private readonly Curtain curtain = new(Look.Screen);
    private readonly Picture logo = new Picture(Look.Logo).At(170, 50, 460, 150).Hidden();
    private readonly Picture woman = new Picture(Look.Presenter("woman-cheer")).At(-220, 70, 200, 400);
    private readonly Picture man = new Picture(Look.Presenter("man-cheer")).At(820, 70, 200, 400);
    private readonly Picture slogan =
        new Picture(Look.Title("O SHOW DE PRÊMIOS", Ramp.Sky)).At(210, 200, 380, 56).Hidden();
    private readonly Node prizes = new();
    private readonly Celebration party = new();

    public Presentation()
    {
        // The columns are counted from Parade because Zip stops at the shorter sequence and would
        // drop a figure without a place.
        foreach (var (figure, place) in Parade.Zip(new Box(180, 280, 440, 84).Columns(Parade.Length, gap: 5)))
        {
            prizes.Add(new Picture(new MonitorArt(Ramp.Blue, Look.Of(figure))).At(place).Hidden());
        }

        this.At(Look.Screen).With(Look.Backdrop(), logo, slogan, prizes, woman, man, party, curtain);
    }

    protected override void OnShown() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        yield return curtain.Open();
        yield return logo.PopIn(0.5f);
        // Not awaited, so that both hosts walk at once; the man's equal walk is the one waited
        // for. They end at X = -10 and 610.
        woman.MoveBy(210, 0, WalkSeconds);
        yield return man.MoveBy(-210, 0, WalkSeconds);
        slogan.PopIn();
        party.Confetti();
        foreach (var prize in prizes)
        {
            yield return prize.PopIn(ParadeBeat);
        }
    }
}
