namespace Vorl.Engine;

/// <summary>A control that holds a value. Its looks lie in <see cref="Body"/>, which dims when greyed.</summary>
public abstract class FormControl : Control
{
    private const float GreyedAlpha = 0.45f;

    protected FormControl(string name)
        : base(name) => Add(Body);

    protected Node Body { get; } = new Node().Filling();

    protected override void OnStateChanged() => Body.Alpha = Interactable ? 1 : GreyedAlpha;
}
