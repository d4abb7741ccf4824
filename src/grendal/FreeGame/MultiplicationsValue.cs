namespace Vorl.Grendal.FreeGame;

/// <summary>The factor of the free spins' wins. It flashes between the question marks and its value.</summary>
public sealed class MultiplicationsValue() : SelectionValue("MULTIPLICADOR", Look.Theme.WinColor)
{
    public override string Written(int value) => $"x{value}";

    public override IEnumerator<Wait> Reveal(int value) => Flash(() => Text = Written(value), Reset);
}
