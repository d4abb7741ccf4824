namespace Vorl.LampRing;

/// <summary>One lamp of a ring.</summary>
/// <param name="Mult">What a plain lamp pays for each unit on its box; on a bonus lamp, the bonus id.</param>
/// <param name="betId">The bet box of a plain lamp.</param>
public readonly record struct Lamp(int Mult, int betId, bool isBonus)
{
    public static Lamp Pays(int box, int mult) => new(mult, box, false);

    public static Lamp Bonus(int id) => new(id, 0, true);
}
