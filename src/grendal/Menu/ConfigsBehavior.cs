namespace Vorl.Grendal;

/// <summary>
/// The configuration window. No setting follows its switches: sound and music are set in the club's lobby.
/// </summary>
public sealed class ConfigsBehavior : Dialog
{
    private static readonly (string Name, string Caption, Art Icon)[] Switches =
    [
        ("soundSwitch", "Som", Icons.SoundOn),
        ("musicSwitch", "Música", Icons.Music),
        ("noticeSwitch", "Avisos", Icons.Mail),
    ];

    public ConfigsBehavior()
        : base(Look.Golden, "AJUSTES", 380, 250)
    {
        AddCloseButton("configExit");
        foreach (var ((name, caption, icon), row) in Switches.Zip(Body.Inset(40, 8).Rows(Switches.Length, gap: 18)))
        {
            Window.Add(new Picture(icon).At(row.LeftStrip(34)));
            Window.Add(new Switch(name, Look.Theme, caption) { IsOn = true }.At(row.Inset(54, 4, 0, 4)));
        }
    }
}
