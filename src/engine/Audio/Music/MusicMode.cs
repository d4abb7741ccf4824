namespace Vorl.Engine;

/// <summary>The scale of a <see cref="MusicKey"/>.</summary>
public enum MusicMode
{
    Major,
    Minor,

    /// <summary>Minor with a lift: jazzy, seafaring.</summary>
    Dorian,

    /// <summary>Major with a low seventh: folk, rock, baião.</summary>
    Mixolydian,

    /// <summary>Major with a high fourth: dreamy, magical.</summary>
    Lydian,

    /// <summary>Minor with a high seventh: spooky, dramatic.</summary>
    HarmonicMinor,

    /// <summary>A low second under a major third: deserts and flamenco.</summary>
    Hijaz,

    /// <summary>Five notes; the fourth and seventh degrees sound as their neighbours.</summary>
    Pentatonic,
}
