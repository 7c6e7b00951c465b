namespace TarotVesk.Platform;

/// <summary>Sets a widget's properties in passing, so that a screen can be written as one nested declaration.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.With(self => self.Name = name);

        public T Sized(float? width = null, float? height = null) =>
            widget.With(self => (self.Width, self.Height) = (width ?? self.Width, height ?? self.Height));

        /// <summary>Keeps to a side or corner of its slot, moved by x to the right and y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            widget.With(self => (self.Anchor, self.Position) = (anchor, new Vector2(x, y)));

        /// <summary>Like <c>At</c>, but on the whole of its parent and taking no room there.</summary>
        public T FloatingAt(Anchor anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).With(self => self.IsFloating = true);

        public T Filling(Axes axes = Axes.Both) => widget.With(self => self.Fill = axes);

        /// <summary>As wide as there is room, up to a limit.</summary>
        public T FillingUpTo(float maxWidth) => widget.With(self => (self.Fill, self.MaxWidth) = (self.Fill | Axes.X, maxWidth));

        public T Padded(Insets padding) => widget.With(self => self.Padding = padding);

        public T WithMargin(Insets margin) => widget.With(self => self.Margin = margin);

        public T Zoomed(float zoom) => widget.With(self => self.Zoom = zoom);

        public T AtDepth(int depth) => widget.With(self => self.Depth = depth);

        public T Hidden() => widget.With(self => self.Active = false);
    }
}
