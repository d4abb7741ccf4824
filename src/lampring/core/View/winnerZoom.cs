namespace Vorl.LampRing;

/// <summary>The winning gem, growing out of the board.</summary>
public sealed class winnerZoom : Picture
{
    public winnerZoom(Box frame)
    {
        Frame = frame;
        Hide();
        Add(new autoScale(0.8f));
    }

    public void showWinner(Emblem gem)
    {
        Art = new RaysArt(gem.Colors.Light);
        Add(new Picture(gem.Symbol).At(Bounds.Inset(Width * 0.18f)));
        Show();
    }
}
