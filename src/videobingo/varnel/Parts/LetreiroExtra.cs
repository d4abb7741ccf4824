namespace Vorl.VideoBingo.Varnel;

/// <summary>The sign over the extra balls, which flickers on with the offer.</summary>
internal sealed class LetreiroExtra : Label
{
    private const float Off = 0.3f;
    private const int Flickers = 7;

    public LetreiroExtra(Box frame)
        : base("BOLAS EXTRAS", new TextStyle(14, SKColors.White) { Spacing = 1.5f }.Glowing(VarnelLook.Lime, 4))
    {
        Frame = frame;
        Alpha = Off;
    }

    public void Switch(bool on) =>
        Tween(on ? 0.7f : 0, t => Alpha = on && (int)(t * Flickers) % 2 == 1 ? 1 : Off, name: "ligando");
}
