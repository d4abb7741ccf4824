/*
 * Builds a button and a panel for each caption up front, then switches tabs by visibility alone
 * through SelectTab. The panel function runs inside this constructor, before a derived class's
 * constructor body, so it must not depend on what that body sets.
 */
namespace Vorl.Grendal;

/// <summary>A window of the menu with a row of tabs, and one panel for each.</summary>
public abstract class TabbedWindow : Dialog
{
    private const float TabHeight = 36;

    private readonly List<(GlossButton Button, Node Panel)> tabs = [];

    protected TabbedWindow(string name, string title, string[] captions, Func<int, Box, Node> panel)
        : base(Look.Golden, title, 580, 400)
    {
        AddCloseButton($"{name}Exit");
        foreach (var (index, place) in Body.TopStrip(TabHeight).Inset(90, 0).Columns(captions.Length, gap: 8).Index())
        {
            var button = new GlossButton($"{name}Tab{index + 1}", Look.Theme, captions[index], () => SelectTab(index));
            tabs.Add((Window.Add(button.At(place)), Window.Add(panel(index, Body.Inset(0, TabHeight + 10, 0, 0)))));
        }

        SelectTab(0);
    }

    private void SelectTab(int selected)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            // One assignment sets both, so the lit button always belongs to the visible panel.
            tab.Button.IsLit = tab.Panel.Visible = index == selected;
        }
    }
}
