namespace Vorl.Grendal;

public static class CoreInitializer
{
    /// <summary>The app's one pair of stores, made and started by the first Grendal scene that asks.</summary>
    public static Databases Core(ShellServices services) => services.Shared(() =>
    {
        var stores = new Databases(new SavedValues(services.Stage.Settings));
        stores.Player.Start(services.Config.ficCred);
        return stores;
    });
}
