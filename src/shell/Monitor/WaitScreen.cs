namespace Vorl.Shell;

/// <summary>Covers any canvas while a scene is opened or left. Its lower third is free for the download's progress.</summary>
internal sealed class WaitScreen : FittedLayer
{
    private const float BreathSeconds = 1.2f;

    private static readonly TextStyle Caption = new(30, new SKColor(0xFF, 0xF3, 0xB0))
    {
        FootColor = new SKColor(0xFF, 0xB8, 0x20),
        Shadow = 2,
    };

    private readonly Picture globe = new Picture(MonitorArt.Globe).CenteredAt(400, 165, 220, 220);

    public WaitScreen()
        : base(Canvases.Standard)
    {
        Name = "waitScr";
        IsModal = true;
        Add(new Fill(new SKColor(0x0C, 0x04, 0x28, 0xF0)).Filling()).SendToBack();
        Content.With(globe, new Label("Aguarde...", Caption).CenteredAt(400, 305, 400, 44));
    }

    protected override void OnShown() => Every("breathe", 0, BreathSeconds, () => globe.Punch(0.05f, BreathSeconds));

    protected override void OnHidden() => CancelAll();
}
