namespace Vorl.VideoBingo.Kestor;

/// <summary>The bag, which starts and stops auto play.</summary>
internal sealed class BolsaButton(string name, string caption, Box frame, Action act, bool isMain = false)
    : ThingButton(name, "bag", caption, frame, act, isMain)
{
    protected override Pose Hovered => new(1.08f, 0, Glows: true);
}
