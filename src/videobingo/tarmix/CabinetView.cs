namespace Vorl.VideoBingo.Tarmix;

/// <summary>The cabinet as the player works it: with buttons, a level, and a speed in place of the turbo.</summary>
internal sealed class CabinetView : TarmixView
{
    private readonly Tarmix cabinet;

    public CabinetView(Tarmix cabinet)
        : base(cabinet, countsBalls: true)
    {
        this.cabinet = cabinet;
        AddLevelBadge(new Box(286, 119, 34, 34));
        AddControlBar();
        Add(new SituationMusic(cabinet, bgMusic, ChooseMusic));
    }

    protected override bool HasTurbo => false;

    protected override Dialog CreatePayTable() => new TabelaTarmix(this, cabinet, RulesText);

    protected override void AddSpeedEntry(MachineMenu menu)
    {
        var tTurbo = new speedBarTS();
        menu.Opening += () => tTurbo.setStage(cabinet.speedIndex);
        menu.AddEntry("onTurbo", Icons.Turbo, "VELOCIDADE", cabinet.onTurbo, tTurbo);
    }

    private Clip ChooseMusic() => Game.AnyCard(card => card.melada) ? TarmixLook.sndMelada : Sounds.bgMusic;
}
