using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>A scene of Selvora: a backdrop, and the game manager at hand.</summary>
public abstract class SelvoraScene : ShellScene
{
    /// <summary>
    /// Every scene holds the others' backdrops hidden, so that their art is painted while it is open and the move to
    /// another scene shows at once.
    /// </summary>
    private static readonly string[] Backdrops = ["jungle", "temple", "pond", "sunset"];

    protected SelvoraScene(ShellServices services, string backdrop)
        : base(services, Canvases.Standard)
    {
        gm = GameManager.Of(services);
        gm.ApplySoundSettings();
        Add(new Picture(Drawing(backdrop)).At(Bounds));
        foreach (var other in Backdrops.Where(other => other != backdrop))
        {
            Add(new Picture(Drawing(other)).At(Bounds)).Hide();
        }
    }

    protected GameManager gm { get; }

    protected override void OnLeave() => gm.StopLoops();

    protected void Load(string key)
    {
        gm.PlayButtonClick();
        Stage.Scenes.Load(key);
    }

    protected string Translated(string text) => Translate.TranslateText(text, Services.Stage.Device.Language);

    protected static Picture TitleOf(string translated) => new Picture(Look.LogoArt(translated)).At(200, 6, 400, 70);

    protected void AddTitle(string title) => Add(TitleOf(Translated(title)));

    protected Meter AddCreditPlate(Box frame) =>
        Add(new Meter(Look, Translated("CREDITS|CRÉDITOS"), format: Numbers.Plain)
        {
            Emblem = new CoinArt(),
            Value = gm.credit.credit,
        }.At(frame));

    protected void AddBackButton(string name, string key) =>
        Add(new GlossButton(name, Look, Icons.Back, () => Load(key)).At(12, 12, 56, 48).WithKey(Key.Escape));
}
