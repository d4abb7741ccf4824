using System.Collections;

namespace Vorl.Engine;

/// <summary>
/// A place in the scene's tree. Later children lie in front of earlier ones. A tree can be declared with a
/// collection initializer: <c>new Node { backdrop, title }</c>.
/// </summary>
public partial class Node : Element, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<Behaviour>? behaviours;

    /// <summary>The stable name by which tests and scripts find this node.</summary>
    public string Name { get; set; } = string.Empty;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch. The shown and hidden hooks run inside the setter, for children too.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshShown();
            }
        }
    } = true;

    /// <summary>Swallows the pointer within its own frame, as a solid panel does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While shown, nothing under it gets the pointer or a key, as under a dialog.</summary>
    public bool IsModal { get; set; }

    /// <summary>
    /// A menu or an offer that stands over the screen without blocking it: while it is shown, Tab, the arrows and
    /// Enter reach only its controls, as a dialog's, and the pointer still reaches what lies round it.
    /// </summary>
    public bool IsPopup { get; set; }

    /// <summary>
    /// A popup that is a menu: shown by a key, as Escape opens one, it came at the player's asking and takes the ring
    /// on its first control, as a dialog does. Any other popup comes unasked and leaves the ring hidden until a key.
    /// </summary>
    public bool TakesRingWhenAsked { get; set; }

    /// <summary>
    /// The control that the keys reach first here: a game's main button, which a first Tab must find before a
    /// cash-out, or a dialog's safe choice. Unset, the first of them in the tree's order.
    /// </summary>
    public Control? FirstFocus { get; set; }

    /// <summary>
    /// A dialog or screen over the play whose main button (a control that is its own <see cref="FirstFocus"/>) may
    /// still be grey as it comes in: the ring, and an Enter, wait for that button rather than go to another control.
    /// </summary>
    public bool RingWaitsForMainButton { get; set; }

    /// <summary>
    /// The control right after which Tab reaches the controls under this node, wherever they stand in the tree, as
    /// a strip's pages after the tab lit over them; Shift+Tab goes the same way back. While that control is no stop,
    /// hidden, greyed or gone, they keep their own place. A first Tab still finds the first in the tree.
    /// </summary>
    public Control? TabsAfter { get; set; }

    internal IReadOnlyList<Behaviour> Behaviours => behaviours ?? (IReadOnlyList<Behaviour>)[];

    private protected override bool WantsToShow => Visible && (Parent?.IsShown ?? true);

    public void Show() => Visible = true;

    /// <summary>
    /// Has the art of everything hidden under this node painted in the background, at the sizes that it has at the
    /// next frame, so that a bonus screen or a dialog opens without a hitch. Call it when the screen is built, or as
    /// soon as it can be foreseen; art that is still painting when it is shown is waited for then.
    /// </summary>
    public void PrepareArt() => Stage.Renderer.Prepare(this);

    public void Hide() => Visible = false;

    /// <summary>Adds a child in front of the others, or a behaviour, and hands it back.</summary>
    public T Add<T>(T element)
        where T : Element
    {
        if (element.IsDestroyed)
        {
            throw new InvalidOperationException($"A destroyed {element.GetType().Name} cannot be added again.");
        }

        if (element is Node child)
        {
            child.Detach();
            child.Parent = this;
            children.Add(child);
            child.OnParentResized();
            child.MarkRestacked();
        }
        else if (element is Behaviour behaviour)
        {
            behaviour.Node = this;
            (behaviours ??= []).Add(behaviour);
        }

        if (element.IsAlive)
        {
            element.Stage.Lifecycle.RefreshShown(element);
        }
        else if (IsAlive)
        {
            Stage.Lifecycle.Attach(element);
        }

        return element;
    }

    /// <summary>Destroys every child.</summary>
    public void Clear()
    {
        while (children is [.., var last])
        {
            last.Destroy();
        }
    }

    public void BringToFront() => Restack(Parent!.children.Count - 1);

    public void SendToBack() => Restack(0);

    /// <summary>Everything below this node, hidden or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var all = new List<Element>();
        Collect(all);
        return all.Skip(1).OfType<Node>();
    }

    /// <summary>The nodes and behaviours of a type, here and below.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        var all = new List<Element>();
        Collect(all);
        return all.OfType<T>();
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Remove(Behaviour behaviour) => behaviours?.Remove(behaviour);

    internal override void Collect(List<Element> into)
    {
        into.Add(this);
        for (var i = 0; i < behaviours?.Count; i++)
        {
            into.Add(behaviours[i]);
        }

        foreach (var child in children)
        {
            child.Collect(into);
        }
    }

    internal override bool UpdateShown(List<Element> changed)
    {
        if (!base.UpdateShown(changed))
        {
            return false;
        }

        for (var i = 0; i < behaviours?.Count; i++)
        {
            behaviours[i].UpdateShown(changed);
        }

        foreach (var child in children)
        {
            child.UpdateShown(changed);
        }

        return true;
    }

    private protected override void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void Restack(int index)
    {
        var siblings = Parent!.children;
        if (siblings[index] != this)
        {
            siblings.Remove(this);
            siblings.Insert(index, this);
            MarkRestacked();
        }
    }
}
