namespace Vorl.LampRing;

internal static class TrackWalking
{
    /// <summary>Moves a node through points at so many units a second, and tells of each one reached.</summary>
    public static IEnumerator<Wait> Walk(this Node node, Vector2[] points, float speed, Action<int>? reached = null)
    {
        var (place, stride) = (node.Center, 0f);
        foreach (var (index, point) in points.Index())
        {
            while (Vector2.Distance(place, point) > stride)
            {
                node.Center = place = Motion.Towards(place, point, stride);
                yield return Wait.NextStep;
                stride = speed * node.Stage.Clock.Delta;
            }

            stride -= Vector2.Distance(place, point);
            node.Center = place = point;
            reached?.Invoke(index);
        }
    }
}
