namespace Vorl.Shell;

/// <summary>Turns its node for ever, at <paramref name="speed"/> degrees a second.</summary>
public sealed class Girar(float speed) : Spin(speed);
