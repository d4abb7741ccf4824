namespace Vorl.VideoBingo.Varnel;

/// <summary>Sends off one glow after another, and brings up a banner with the third.</summary>
internal sealed class DrawBrilho(Func<BrilhoD> brilho, Node BannerDupla) : Node, ISteps
{
    private BrilhoD? clone;
    private int conta;

    public void OnStep()
    {
        if (clone is { IsDestroyed: true })
        {
            clone = Add(brilho());
            if (++conta == 2)
            {
                BannerDupla.Show();
            }
        }
    }

    protected override void OnShown() => clone = Add(brilho());

    protected override void OnHidden() => clone?.Destroy();
}
