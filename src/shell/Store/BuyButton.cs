namespace Vorl.Shell;

/// <summary>Makes the button on which it sits open its scene's coin store, if the scene has one.</summary>
public sealed class BuyButton : Behaviour
{
    public void OnBuy() => Stage.Root.FindAll<CoinStore>().FirstOrDefault()?.show();

    protected override void OnStart() => ((Button)Node).Clicked += OnBuy;
}
