namespace Vorl.VideoBingo.Kestor;

/// <summary>The spyglass, which looks ahead: to the end of a fast draw, or to an extra ball.</summary>
internal sealed class Luneta(string name, string caption, Box frame, Action act, bool isMain = false)
    : ThingButton(name, "spyglass", caption, frame, act, isMain)
{
    protected override Pose Hovered => new(1, -5, Glows: true);
}
