/*
 * Finds which shown hitboxes overlap and tells both sides of each change since the last look.
 * Detect swaps the two pair lists, fills the current one afresh, then compares them: pairs only in
 * the old list have ended, pairs only in the new one have begun. Ends are told before beginnings.
 */
namespace Vorl.Engine;

/// <summary>Compares a stage's hitboxes once a step.</summary>
internal sealed class Overlaps(Stage stage)
{
    private readonly List<Hitbox> hitboxes = [];
    private readonly List<(Hitbox Hitbox, Box Area)> shown = [];
    private List<(Hitbox First, Hitbox Second)> before = [];
    private List<(Hitbox First, Hitbox Second)> now = [];

    public void Add(Hitbox hitbox) => hitboxes.Add(hitbox);

    public void Detect()
    {
        if (hitboxes.Count == 0)
        {
            return;
        }

        (before, now) = (now, before);
        FindPairs();
        TellChanges(before, now, began: false);
        TellChanges(now, before, began: true);
    }

    private void FindPairs()
    {
        // Keeps the order of the rest. A pair is always written with the earlier added hitbox
        // first, so the same two compare equal from step to step.
        hitboxes.RemoveAll(static hitbox => hitbox.IsDestroyed);
        shown.Clear();
        now.Clear();
        foreach (var hitbox in hitboxes)
        {
            // A hidden hitbox forms no pairs, so hiding one ends its overlaps.
            if (!hitbox.IsShown)
            {
                continue;
            }

            var area = hitbox.OnCanvas;
            // Looks only at those already passed, so each pair is tested once and no hitbox meets
            // itself.
            foreach (var earlier in shown)
            {
                if (earlier.Area.Overlaps(area))
                {
                    now.Add((earlier.Hitbox, hitbox));
                }
            }

            shown.Add((hitbox, area));
        }
    }

    private void TellChanges(List<(Hitbox, Hitbox)> pairs, List<(Hitbox, Hitbox)> unchanged, bool began)
    {
        foreach (var (first, second) in pairs)
        {
            if (!unchanged.Contains((first, second)))
            {
                Tell(first, second, began);
                Tell(second, first, began);
            }
        }
    }

    private void Tell(Hitbox hitbox, Hitbox other, bool began)
    {
        // Asked at each telling, since a handler called just before may have hidden this one. A
        // hidden side hears nothing, while the other still learns of the end.
        if (hitbox.IsShown)
        {
            stage.Guard((hitbox, other, began), static it => it.hitbox.Tell(it.other, it.began));
        }
    }
}
