/*
 * Gives each pose as one drawing with its wool recoloured, so a caller may pass a kind or a place
 * on the shelves.
 */
namespace Vorl.LampRing;

/// <summary>The penguins' poses. The three kinds differ in their hats and scarves.</summary>
public static class Penguins
{
    private static readonly string[] Wool = ["#ff3c50", "#ffc41e", "#30d060"];

    public static int Kinds => Wool.Length;

    public static Art Standing(int kind) => Dressed("standing", kind);

    public static Art Sleeping(int kind) => Dressed("sleeping", kind);

    public static Art Cheering(int kind) => Dressed("cheering", kind);

    public static Art Flying(int kind) => Dressed("flying", kind);

    /// <summary>
    /// The remainder keeps the index in range: place 10 gives 10 % 3 = 1, the second colour.
    /// </summary>
    private static SvgArt Dressed(string pose, int kind) =>
        Nivrosa.Arts[$"penguin#{pose}"].Replacing(Wool[0], Wool[kind % Kinds]);
}
