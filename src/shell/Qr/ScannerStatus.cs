namespace Vorl.Shell;

/// <summary>The names are shown on screen.</summary>
public enum ScannerStatus
{
    Iniciando,
    Lendo,
    Pausado,
}
