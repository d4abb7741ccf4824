/*
 * Names the screen orientations a Deployment can ask for; Landscape, being zero, is the default.
 */
namespace Vorl.Shell;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
