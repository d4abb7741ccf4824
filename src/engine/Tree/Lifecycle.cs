/*
 * Runs hooks over whole subtrees: an operation gathers the elements into the shared list first,
 * then tells them one hook at a time, so a hook reaches the entire subtree before the next begins.
 * Attaching also enters elements in the newcomer and stepping lists, which StartNewcomers, Step
 * and EndStep walk later. Destroying only marks elements, and the next Step drops them from the
 * stepping lists.
 */
namespace Vorl.Engine;

/// <summary>Calls the hooks of a stage's elements, always in the order of the tree.</summary>
internal sealed class Lifecycle(Stage stage)
{
    // Hooks show and destroy further things, so each call works on its own tail of this list.
    private readonly List<Element> work = [];
    private readonly List<Element> newcomers = [];
    private readonly List<Element> steppers = [];
    private readonly List<Element> stepEnders = [];
    private bool anyDestroyed;

    /// <summary>
    /// With 3 entries in use by an outer call, attaching 2 elements works on indexes 3 and 4, then
    /// trims the list back to 3.
    /// </summary>
    public void Attach(Element top)
    {
        var from = work.Count;
        top.Collect(work);
        var to = work.Count;
        for (var i = from; i < to; i++)
        {
            Register(work[i]);
        }

        // Entries appended here lie past `to`, so the hooks below skip them and Release drops
        // them.
        top.UpdateShown(work);
        Tell(from, to, static element => element.TellCreated());
        Tell(from, to, static element => element.TellShownOrHidden());
        Release(from);
    }

    public void RefreshShown(Element top)
    {
        var from = work.Count;
        top.UpdateShown(work);
        var to = work.Count;
        Tell(from, to, static element => element.TellShownOrHidden());
        Tell(from, to, static element => element.TellStart());
        Release(from);
    }

    public void Leave(Element top)
    {
        var from = work.Count;
        top.Collect(work);
        Tell(from, work.Count, static element => element.TellLeave());
        Release(from);
    }

    public void Destroy(Element top)
    {
        var from = work.Count;
        top.Collect(work);
        var to = work.Count;
        for (var i = from; i < to; i++)
        {
            // The whole subtree is marked before any hook runs, so no hook sees it half destroyed.
            work[i].MarkDestroyed();
        }

        anyDestroyed = true;
        RefreshShown(top);
        Tell(from, to, static element => element.TellDestroyed());
        Release(from);
    }

    public void StartNewcomers()
    {
        // Count is read anew each round, so elements that a start hook attaches are started in
        // this same pass.
        for (var i = 0; i < newcomers.Count; i++)
        {
            stage.Guard(newcomers[i], static element => element.TellStart());
        }

        newcomers.Clear();
    }

    public void Step()
    {
        if (anyDestroyed)
        {
            anyDestroyed = false;
            steppers.RemoveAll(static element => element.IsDestroyed);
            stepEnders.RemoveAll(static element => element.IsDestroyed);
        }

        TellStepping(steppers, static element => ((ISteps)element).OnStep());
    }

    public void EndStep() => TellStepping(stepEnders, static element => ((IEndsStep)element).OnEndOfStep());

    private void Register(Element element)
    {
        if (element.IsAlive)
        {
            throw new InvalidOperationException($"{element.GetType().Name} is on the stage already.");
        }

        element.Join(stage);
        newcomers.Add(element);
        if (element is ISteps)
        {
            steppers.Add(element);
        }

        if (element is IEndsStep)
        {
            stepEnders.Add(element);
        }
    }

    private void TellStepping(List<Element> elements, Action<Element> hook)
    {
        // The count is fixed up front, so an element added by a hook waits for the next pass.
        for (int i = 0, count = elements.Count; i < count; i++)
        {
            if (elements[i].IsStepping)
            {
                stage.Guard(elements[i], hook);
            }
        }
    }

    private void Tell(int from, int to, Action<Element> hook)
    {
        for (var i = from; i < to; i++)
        {
            stage.Guard(work[i], hook);
        }
    }

    private void Release(int from) => work.RemoveRange(from, work.Count - from);
}
