namespace Vorl.Engine;

/// <summary>
/// Lets a view declare a node in one line: <c>Add(new Picture(logo).At(20, 8, 200, 90).Hidden())</c>.
/// </summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y, float width, float height) => node.At(new Box(x, y, width, height));

        public T At(Box frame)
        {
            node.Frame = frame;
            return node;
        }

        public T CenteredAt(float x, float y, float width, float height) =>
            node.At(Box.Around(new Vector2(x, y), width, height));

        public T CenteredAt(Vector2 center, float width, float height) => node.At(Box.Around(center, width, height));

        /// <summary>Keeps the node exactly as large as its parent.</summary>
        public T Filling()
        {
            node.FillsParent = true;
            return node.Parent is null ? node : node.At(node.Parent.Bounds);
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        /// <summary>Adds children and behaviours.</summary>
        public T With(params ReadOnlySpan<Element> elements)
        {
            foreach (var element in elements)
            {
                node.Add(element);
            }

            return node;
        }
    }
}
