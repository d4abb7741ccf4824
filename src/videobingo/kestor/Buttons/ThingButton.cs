/*
 * Builds a picture, a glow behind it and a caption tag, and moves the picture between poses that
 * subclasses supply. State changes choose the pose, while presses and clicks meet in Use, which
 * runs the button's action and then the subclass's own effect. A subclass that acts on press
 * relies on the pending "released" timer to keep one press from acting twice.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>A button that is a thing on the desk, with a luggage tag for its caption.</summary>
internal abstract class ThingButton : Button
{
    private const float TagHeight = 17;
    private const float MainTagHeight = 24;
    private const float MoveSeconds = 0.12f;
    private const float GlowStep = 0.01f;
    private const float FaintestGlow = 0.3f;

    private static readonly Pose AtRest = new(1, 0);

    private readonly Picture tag;
    private readonly Art btEn;
    private readonly Art btDis;
    private readonly Picture brilho = new(new GlowArt(Ramp.Yellow.Light)) { Alpha = 0 };

    /// <param name="thing">A symbol of things.svg.</param>
    protected ThingButton(string name, string thing, string caption, Box frame, Action act, bool isMain = false)
        : base(name, act)
    {
        btEn = KestorLook.Art[$"things#{thing}"];
        btDis = new FilteredArt(btEn) { Saturation = 0.25f, Tint = Palette.Rgb(0x909090) };
        Frame = frame;
        var (tagArt, tagHeight, style) = isMain
            ? ("tag-main", MainTagHeight, new TextStyle(17, SKColors.White).Outlined(Ramp.Green.Dark, 1.5f))
            : ("tag", TagHeight, new TextStyle(11, KestorLook.Ink));
        // Stops 3 units short of the tag's height, so the tag overlaps the foot of the thing.
        controle = new Picture(btEn).At(Bounds.Inset(0, 0, 0, tagHeight - 3));
        tag = new Picture(KestorLook.Skin[tagArt]).At(Bounds.BottomStrip(tagHeight).Inset(1, 0));
        tag.Add(new Label(caption, style).At(tag.Bounds.Inset(tagHeight * 0.55f, 0, tagHeight * 0.2f, 0)));
        this.With(brilho.At(controle.Frame.Inset(-10)), controle, tag);
    }

    protected Picture controle { get; }

    protected abstract Pose Hovered { get; }

    protected virtual Pose Held => Hovered;

    /// <summary>It acts as the pointer goes down, without waiting for it to come up.</summary>
    protected virtual bool ActsOnPress => false;

    /// <summary>What the thing itself does whenever it has been used.</summary>
    protected virtual void OnUsed()
    {
    }

    protected override void OnStateChanged()
    {
        // Disabled outranks held, and held outranks hovered, so a disabled button rests even under
        // the pointer.
        var pose = !Interactable ? AtRest : IsHeld ? Held : IsHovered ? Hovered : AtRest;
        controle.Art = Interactable ? btEn : btDis;
        tag.Alpha = Interactable ? 1 : 0.5f;
        if (IsAlive)
        {
            controle.ScaleTo(pose.Scale, MoveSeconds);
            controle.RotateTo(pose.Degrees, MoveSeconds);
            // Restarting ends the earlier loop, so two never write the glow's alpha at once; a
            // pose without glow sets it to 0 and finishes.
            Restart(nameof(Glow), Glow(pose.Glows));
        }
    }

    protected override void OnPointerDown(Vector2 point)
    {
        if (ActsOnPress && CanPress)
        {
            Use();
        }
    }

    /// <summary>The click that follows in this step belongs to a press that has acted already.</summary>
    protected override void OnPointerUp(Vector2 point) => After("released", 0, OnStateChanged);

    protected override void OnClicked()
    {
        // After a pointer press the release has just set "released", so its click is skipped. A
        // click with no release pending still acts, as does each click on a button that does not
        // act on press.
        if (!ActsOnPress || !IsPending("released"))
        {
            Use();
        }
    }

    private void Use()
    {
        // The base click comes first, so OnUsed runs after the button's action.
        base.OnClicked();
        OnUsed();
    }

    private IEnumerator<Wait> Glow(bool glows)
    {
        brilho.Alpha = glows ? FaintestGlow : 0;
        while (glows)
        {
            yield return Wait.NextStep;
            // Climbs from 0.3 by 0.01 a step, about 70 steps to full, then drops straight back to
            // 0.3 and climbs again until the coroutine is restarted.
            brilho.Alpha = brilho.Alpha < 1 ? Math.Min(1, brilho.Alpha + GlowStep) : FaintestGlow;
        }
    }

    protected readonly record struct Pose(float Scale, float Degrees, bool Glows = false);
}
