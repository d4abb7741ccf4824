namespace Vorl.VideoBingo.ThreePrize;

/// <summary>One line of a show: dark tubes are laid along it, and lightning strikes them alight.</summary>
internal sealed class TillesCtlBrask : Node
{
    private const int Columns = 5;
    private const float TileSeconds = 0.2f;
    private const float StrikeSeconds = 0.35f;

    /// <summary>The neon warms by a hundredth with each step.</summary>
    private const float WarmSeconds = 111 * Sweeps.Quick;

    private static MachineSkin Skin => BraskLook.Skin;

    /// <summary>Ends when the neon is hot.</summary>
    public IEnumerator<Wait> Light(Action<Clip> play)
    {
        var tiles = Bounds.Columns(Columns);
        foreach (var tile in tiles)
        {
            Add(new Picture(Skin["tube"]).At(tile)).PopIn(TileSeconds);
            play(BraskLook.sndNeon);
            yield return Wait.Seconds(TileSeconds);
        }

        var Neontiles = Add(new Node { Alpha = 0 });
        var Raio = Add(new MiniRaios(Skin["bolt"]).At(Bounds.Offset(-Width, 0)));
        play(BraskLook.sndRaio);
        yield return Raio.MoveTo(Bounds.Center, StrikeSeconds);
        foreach (var tile in tiles)
        {
            Neontiles.Add(new Picture(Skin["tube-lit"]).At(tile));
            Neontiles.Add(new Faiscar(Skin["spark"]).CenteredAt(tile.Center, Height, Height));
        }

        yield return Neontiles.FadeTo(1, WarmSeconds);
        Raio.Hide();
    }
}
