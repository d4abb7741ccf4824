namespace Vorl.VideoBingo;

/// <summary>A machine's sounds. All but the music have a default in its own voice.</summary>
public sealed record MachineSounds(Jingles Voice, Clip bgMusic)
{
    public Clip sndJoga { get; init; } = Voice.Start;

    public Clip sndApostaMaxima { get; init; } = Voice.Reveal;

    /// <summary>The bet click, which is played higher with each bet.</summary>
    public Clip sndAposta { get; init; } = Sfx.Pop;

    /// <summary>Its pitch at the least bet, and the rise with each bet.</summary>
    public (float Lowest, float Step) BetPitch { get; init; } = (0.2f, 1 / 3f);

    /// <summary>New numbers are dealt.</summary>
    public Clip sndNumera { get; init; } = Sfx.CardShuffle.With(Voice.Select, 0.25f);

    /// <summary>A cover opens: the house whoosh, signed in the machine's own voice.</summary>
    public Clip sndAbre { get; init; } = Sfx.Whoosh.With(Voice.Select.Gain(0.45f), 0.12f);

    public Clip sndFecha { get; init; } = Sfx.WhooshAway.With(Voice.Back.Gain(0.45f), 0.1f);

    /// <summary>A ball is launched.</summary>
    public Clip sndTrigger { get; init; } = Sfx.BallPop.Gain(0.6f);

    /// <summary>The launch of each regular ball, on machines where they differ.</summary>
    public IReadOnlyList<Clip> sndBolas { get; init; } = [];

    public Clip sndTriggerExtra { get; init; } = Sfx.Boing;

    /// <summary>The offer opens.</summary>
    public Clip sndExtra { get; init; } = Voice.Alert;

    public Clip sndFechaCompra { get; init; } = Voice.Back;

    public Clip sndPaga { get; init; } = Voice.CountUp;

    /// <summary>The win so far is moved to the balance.</summary>
    public Clip sndAntecipa { get; init; } = Sfx.CashRegister.With(Voice.Select, 0.3f);

    public Clip sndXP { get; init; } = Voice.LevelUp;

    public Clip sndAcumulado { get; init; } = Voice.Jackpot;

    /// <summary>By prize index. A celebration holds the game for as long as its clip lasts, heard or not.</summary>
    public required IReadOnlyList<Clip> sndPremios { get; init; }

    /// <summary>What to have ready before the machine opens.</summary>
    public IReadOnlyList<Clip> All =>
    [
        bgMusic, sndJoga, sndApostaMaxima, sndAposta, sndNumera, sndAbre, sndFecha, sndTrigger, sndTriggerExtra,
        sndExtra, sndFechaCompra, sndPaga, sndAntecipa, sndXP, sndAcumulado, .. sndPremios, .. sndBolas,
    ];
}
