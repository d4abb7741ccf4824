namespace Vorl.VideoBingo.Varnel;

/// <summary>A pop bumper, which jumps and lights up when it is hit.</summary>
internal sealed class ScalaBumper : Picture
{
    private readonly Picture light = new(new GlowArt(SKColors.White)) { Alpha = 0 };

    public ScalaBumper(Box frame)
        : base(VarnelLook.Skin["bumper"])
    {
        Frame = frame;
        Add(light.At(Bounds.Inset(-4)));
    }

    public void Hit()
    {
        this.Punch(0.18f, 0.2f);
        light.Alpha = 1;
        light.FadeTo(0, 0.25f);
    }
}
