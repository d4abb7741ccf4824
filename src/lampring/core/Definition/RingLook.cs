namespace Vorl.LampRing;

/// <summary>A game's pictures. Backdrops are cut to cover either canvas.</summary>
/// <param name="Theme">With a <c>Scale</c> for 1920 by 1080.</param>
public sealed record RingLook(Theme Theme, Art Logo, Art Backdrop)
{
    /// <summary>By bet box.</summary>
    public required IReadOnlyList<Emblem> Boxes { get; init; }

    /// <summary>What now and then flies across the stage during a spin.</summary>
    public required IReadOnlyList<Art> Decorations { get; init; }

    /// <summary>Adds what stands between the backdrop and the machine: a track under the lamps, a pitch.</summary>
    public Action<Node, RingLayout>? Scenery { get; init; }

    /// <summary>Makes the figure that stands in this box of the layout, except in free rounds.</summary>
    public Func<Box, Node>? Mascot { get; init; }

    /// <summary>Restyles a lamp, or puts the game's own art in its place.</summary>
    public Func<LampArt, Art> Lamp { get; init; } = lamp => lamp;

    /// <summary>Restyles a bottle, or puts the game's own art in its place.</summary>
    public Func<BottleArt, Art> Bottle { get; init; } = bottle => bottle;

    /// <summary>Makes the win pop-up of the ring.</summary>
    public Func<Theme, BigWinRoleta> PopUp { get; init; } = theme => new BigWinRoleta(theme);

    public Ramp Curtain { get; init; } = Theme.Ribbon;

    /// <summary>Takes the place of the backdrop on an upright screen.</summary>
    public Art? TallBackdrop { get; init; }

    public Art FreeRoundsBackdrop { get; init; } = new FilteredArt(Backdrop) { Tint = Palette.Rgb(0xFFB070) };

    public Art JackpotBackdrop { get; init; } = Backdrop;

    /// <summary>The figure that stands beside the jackpot pick.</summary>
    public Art? JackpotHost { get; init; }

    /// <summary>The picture on a closed tile of the jackpot pick.</summary>
    public Art TileSymbol { get; init; } = RingArts.Crown;

    public Art BackdropOf(RingLayout layout) => layout.IsPortrait ? TallBackdrop ?? Backdrop : Backdrop;
}
