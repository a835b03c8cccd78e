namespace Pebblerun.Engine;

/// <summary>
/// The words in which templates are written. Each works on a node or on a component's node and returns what it was given,
/// so a part can be placed and stored in one expression: <c>window.icon = new Image("coin").At(0, 80).Sized(96)</c>.
/// </summary>
public static class Building
{
    extension<T>(T part) where T : SceneObject
    {
        /// <summary>Puts further components on the same node.</summary>
        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                part.Node.Add(component);
            return part;
        }

        /// <summary>Adds children, back to front.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                part.Node.AddChild(child);
            return part;
        }

        public T Named(string name) => part.Do(node => node.Name = name);

        public T Tagged(string tag) => part.Do(node => node.Tag = tag);

        /// <summary>Offsets the node from its anchor, which is the parent's centre unless set.</summary>
        public T At(float x, float y) => part.Do(node => node.AnchoredPosition = (x, y));

        /// <summary>Offsets the node's pivot from a point of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public T At(Vec2 anchor, float x = 0, float y = 0) => part.Do(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        /// <summary>Lays a point of the node on the same point of the parent, then offsets it.</summary>
        public T Docked(Vec2 anchor, float x = 0, float y = 0) => part.At(anchor, x, y).Pivoted(anchor);

        public T Pivoted(Vec2 pivot) => part.Do(node => node.Pivot = pivot);

        public T Sized(float width, float height) => part.Do(node => node.SizeOffset = (width, height));

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => part.Do(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vec2.Zero, Vec2.One);
            node.SizeOffset = (-left - right, -top - bottom);
            node.AnchoredPosition = new Vec2(left, bottom) + node.SizeOffset * node.Pivot;
        });

        public T Scaled(float scale) => part.Do(node => node.SetScale(scale));

        public T Scaled(float x, float y) => part.Do(node => node.LocalScale = (x, y, 1));

        public T Turned(float degrees) => part.Do(node => node.LocalAngle = degrees);

        public T Faded(float alpha) => part.Do(node => node.Alpha = alpha);

        public T Hidden() => part.Do(node => node.IsActive = false);

        public T Clipping() => part.Do(node => node.ClipsChildren = true);

        public T OnLayer(string layer, int order = 0) => part.Do(node => (node.SortingLayer, node.SortingOrder) = (layer, order));

        public T Ordered(int order) => part.Do(node => node.SortingOrder = order);

        /// <summary>Sets anything else on the node without leaving the expression.</summary>
        public T Do(Action<Node> change)
        {
            change(part.Node);
            return part;
        }
    }
}
