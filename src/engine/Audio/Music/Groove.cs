namespace Vorl.Engine;

/// <summary>How a <see cref="Tune"/> is accompanied: one bar of each part, in eighth notes.</summary>
/// <param name="Drums">As in a <see cref="Beat"/>.</param>
/// <param name="Bass">Tones of the chord: 1, 3, 5 and 8.</param>
/// <param name="Backing">Tones of the chord too, or "x" for all of it.</param>
public sealed record Groove(string Drums, string Bass, string Backing)
{
    /// <summary>Broken chords over a shaker.</summary>
    public static Groove Ripple { get; } = new(". . x . . . x x", "1 - - - - - 5 -", "1 3 5 8 5 3 5 3");

    public static Groove Pop { get; } = new("k+h h s+h h k+h k+h s+h h", "1 - . 1 5 - 1 .", "x - - x - - x -");

    public static Groove Rock { get; } = new("k+h h s+h k+h k+h h s+h o", "1 1 1 1 1 1 5 5", "x - . x - . x x");

    public static Groove Disco { get; } = new("k o k+p o k o k+p o", "1 8 1 8 1 8 5 8", ". x . x . x x,x .");

    public static Groove Samba { get; } =
        new("k+w,x x,k+w t+x,x w,k k+x,w x,k+w t+x,w x,k", "1 -,1 5 -,5 1 -,1 5 -,5", "x .,x . x .,x .,x .,x .");

    public static Groove Bossa { get; } = new("k+w x x k+w k+x x w k+x", "1 - - 5 5 - - 1", "x - . x - . x .");

    public static Groove Baiao { get; } =
        new("t+h,h o,t h,h w+o t+h,h o,t h,h w+o", "1 -,5 - 8 1 -,5 - 3", ". x .,x x . x .,x x");

    public static Groove Reggae { get; } = new("h h k+w h h h k+w o", "1 - . 1,3 5 - 3 .", ". x . x . x . x,x");

    public static Groove Swing { get; } =
        new("k+h . w+h .,h,. k+h . w+h .,h,.", "1 - 3 - 5 - 3 -", "x - . .,x,- - . . .");

    public static Groove March { get; } = new("k . s s,s k . s s", "1 . 5 . 1 . 5 .", ". . x . . . x x");

    public static Groove Polka { get; } = new("k h k s k h k s", "1 . 5 . 1 . 5 3", ". x . x . x . x");

    public static Groove Tribal { get; } = new("t x u t . u,u t x", "1 - - 1 - - 5 -", "x - - - - - - -");

    /// <summary>A heartbeat under a pulsing bass, for choices and countdowns.</summary>
    public static Groove Suspense { get; } = new("k k . h . . w h", "1 1 1 1 1 1 1 1", "x - - - - - - -");

    /// <summary>Six steps to the bar.</summary>
    public static Groove Waltz { get; } = new("k . x . x .", "1 - - - . .", ". . x . x .");
}
