namespace Vorl.ReelSlots.Kit;

/// <summary>The looks and sounds of a slot of the kit.</summary>
public sealed record SlotSkin(Theme Theme, IReadOnlyList<Art> Symbols, Jingles Voice, Clip music)
{
    public required Art Drum { get; init; }

    /// <summary>The character who stands beside messages and the fortune wheel.</summary>
    public required Art Host { get; init; }

    public required Art WheelScene { get; init; }

    /// <summary>The fortune wheel turns without waiting for its button.</summary>
    public bool autoStartMiniGame { get; init; } = true;

    public SlotLineRenderer WinLines { get; init; }

    public SlotLineRenderer SelectedLines { get; init; }

    /// <summary>The pictures of a symbol whose win is a sequence of frames.</summary>
    public Func<int, IReadOnlyList<Art>> FramesOf { get; init; } = symbol => [Symbols[symbol]];

    public Func<int, WinSymbolBehavior> WinBehaviorOf { get; init; } = _ => WinSymbolBehavior.Scale;

    public WinLineFlashing winLineFlashing { get; init; } = WinLineFlashing.Sequenced;

    /// <summary>Seconds for which each step of a win show lasts.</summary>
    public float lineWinShowTime { get; init; } = 3;

    /// <summary>Seconds that the first reel turns, give or take a tenth, and that each further reel adds.</summary>
    public float mainRotateTime { get; init; } = 0.9f;

    public float addRotateTime { get; init; } = 0.22f;

    public Clip looseSound { get; init; } = Voice.Back.Gain(0.4f);

    /// <summary>The reels turning, looped until the last one stops.</summary>
    public Clip reelSpinSound { get; init; } = Sfx.ReelSpin;

    public Clip reelStopSound { get; init; } = Sfx.ReelStop;

    /// <summary>A change of the lines or the bet.</summary>
    public Clip clickSound { get; init; } = Sfx.Click;

    public Clip winCoinsSound { get; init; } = Voice.SmallWin.With(Sfx.CoinShower, 0.2f);

    public Clip winFreeSpinSound { get; init; } = Voice.MediumWin;
}
