namespace Zenvar.Game.Shell.UiKit;

/// <summary>Places a node in passing, so that a screen stays one expression.</summary>
public static class Placement
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Docks the node inside its parent at one of the <see cref="Align"/> points, moved by an offset.</summary>
        public T At(Vector2 dock, float x = 0, float y = 0) =>
            node.With(it => (it.Anchor, it.Pivot, it.Position) = (dock, dock, new(x, y)));

        /// <summary>Gives a size; 0 leaves an axis to the content.</summary>
        public T Sized(float width, float height) =>
            node.With(it => (it.Size, it.Stretch) = (new(width, height), width > 0 ? Axes.None : it.Stretch));

        public T Wide(float margin = 0) => node.With(it => (it.Stretch, it.Margin) = (it.Stretch | Axes.X, new(margin, 0)));

        public T Filling(Insets margin = default) => node.With(it => (it.Stretch, it.Margin) = (Axes.Both, margin));

        /// <summary>In a row or column, takes the room that the others leave.</summary>
        public T Flexible(float share = 1) => node.With(it => it.Flex = share);

        public T Named(string name) => node.With(it => it.Name = name);

        public T Inactive() => node.With(it => it.Active = false);

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    public static T LeftAligned<T>(this T label) where T : Label => label.With(it => it.TextAlign = Align.Left);
}
