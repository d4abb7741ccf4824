namespace Vorl.Shell;

/// <summary>Shows, enables and relabels a scene's items according to whether the club has the coin mode on.</summary>
public sealed class DisableFict(ShellServices services) : ShellBehaviour(services)
{
    /// <summary>Shown in the coin mode only.</summary>
    public IReadOnlyList<Node> ItensToDisableA { get; init; } = [];

    /// <inheritdoc cref="ItensToDisableA"/>
    public IReadOnlyList<Node> ItensToEnableB { get; init; } = [];

    /// <inheritdoc cref="ItensToEnableA"/>
    public IReadOnlyList<Node> ItensToDisableB { get; init; } = [];

    /// <summary>Shown outside the coin mode only.</summary>
    public IReadOnlyList<Node> ItensToEnableA { get; init; } = [];

    /// <summary>Each text with its caption outside the coin mode and in it.</summary>
    public IReadOnlyList<(Label Text, string TextoA, string TextoB)> txtToChange { get; init; } = [];

    /// <summary>Interactable in the coin mode only.</summary>
    public IReadOnlyList<Button> BtnToDisable { get; init; } = [];

    /// <summary>Shown the first time that the app is in the coin mode.</summary>
    public Node? OneTimeShow { get; init; }

    public void updateItens()
    {
        var coinMode = Config.showFicticios;
        foreach (var item in ItensToDisableA.Concat(ItensToEnableB))
        {
            item.Visible = coinMode;
        }

        foreach (var item in ItensToEnableA.Concat(ItensToDisableB))
        {
            item.Visible = !coinMode;
        }

        foreach (var (text, textoA, textoB) in txtToChange)
        {
            text.Text = coinMode ? textoB : textoA;
        }

        foreach (var button in BtnToDisable)
        {
            button.Interactable = coinMode;
        }

        if (coinMode && Config.firstTime && OneTimeShow is not null)
        {
            Config.firstTime = false;
            OneTimeShow.Show();
        }
    }

    protected override void OnStart() => updateItens();
}
