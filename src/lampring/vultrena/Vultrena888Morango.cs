namespace Vorl.LampRing;

/// <summary>The strawberry bonus: boxes are opened and added up until the empty one is found.</summary>
public sealed class Vultrena888Morango(BonusSetup setup) : PickBonus<MorangoEvents>(
    setup,
    Vultrena.Arts["garden"].Covering,
    "MORANGOS",
    new("morList", "mClick", "mOpens"),
    [.. Enumerable.Range(0, StrawberryRules.premio.Count)])
{
    private static readonly Clip musicMorango = Vultrena.Voice.Tune(
        150, "5 - 3 1 - 3 | 4 - 6 8 - 6 | 7 - 5 2 - 4 | 3 2 1 1 - .", "1 4 5 1", Groove.Waltz);

    private static readonly Clip morOpen = Sfx.Pop.Then(Vultrena.Voice.Reveal, 0.2f);
    private static readonly Clip morEnd = Sfx.Boing.Then(Vultrena.Voice.Lose);

    protected override float DemoSeconds => 3;

    protected override void SetUp()
    {
        base.SetUp();
        Hint = "Abra as caixas e some os prêmios, até achar a do bichinho!";
        snd.PlayMusic(musicMorango);
    }

    protected override MorangoEvents CreateItem(int pos, int content)
    {
        var cells = IsPortrait ? Board.Bounds.Grid(3, 4, 16) : Board.Bounds.Inset(20, 24).Grid(6, 2, 16);
        return new MorangoEvents(pos, content, cells[pos].Centered(284, 284));
    }

    protected override void onBeginOPen(MorangoEvents item) => snd.Play(item.endValue > 0 ? morOpen : morEnd);

    protected override void OpenSimbol(MorangoEvents item)
    {
        if (item.endValue > 0)
        {
            Ganho += item.endValue;
            Party.Sparkle(item);
        }
        else
        {
            EndPicking();
            Run(PayAndClose(Ganho));
        }
    }
}
