/*
 * Passes values straight to the settings, but puts off the save while any operation begun by
 * Together is open; the last to be disposed saves.
 */
namespace Vorl.Grendal;

/// <summary>Values in the app's settings, each saved as it is written, or when the operation that wrote it ends.</summary>
public sealed class SavedValues(SettingsStore settings) : IValueStore
{
    /// <summary>
    /// Operations still open. They nest: of two, the first Dispose leaves 1 and saves nothing, the
    /// second leaves 0 and saves.
    /// </summary>
    private int operations;

    public int GetInt(string key) => settings.GetInt(key);

    public float GetFloat(string key) => settings.GetFloat(key);

    public void SaveInt(string key, int value)
    {
        settings.SetInt(key, value);
        SaveUnlessHeld();
    }

    public void SaveFloat(string key, float value)
    {
        settings.SetFloat(key, value);
        SaveUnlessHeld();
    }

    public IDisposable Together()
    {
        operations++;
        return new Operation(this);
    }

    private void SaveUnlessHeld()
    {
        if (operations == 0)
        {
            settings.Save();
        }
    }

    private sealed class Operation(SavedValues values) : IDisposable
    {
        /// <summary>
        /// Makes a repeated Dispose harmless: a second decrement would take the count below 0, and
        /// later writes would go unsaved.
        /// </summary>
        private bool ended;

        public void Dispose()
        {
            if (!ended)
            {
                ended = true;
                values.operations--;
                values.SaveUnlessHeld();
            }
        }
    }
}
