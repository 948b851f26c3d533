namespace Quenbrook.Framework;

/// <summary>Layout settings that can be chained, so that a whole screen is one nested initialiser.</summary>
public static class WidgetChaining
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Adds children and behaviours.</summary>
        public T With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>A side given as zero takes its length from the content.</summary>
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Puts it at an anchor inside its room, moved right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Offset) = (anchor, new Vector2(x, y));
            return widget;
        }

        /// <summary>Centres it on a point of its parent, outside the parent's layout: for badges and ornaments.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Attach = Anchors.Centre;
            return widget.Floating().At(anchor, x, y);
        }

        public T Floating()
        {
            widget.Floats = true;
            return widget;
        }

        public T Stretched(Axes axes = Axes.Both)
        {
            widget.Stretch = axes;
            return widget;
        }

        /// <summary>Fills the width of its room.</summary>
        public T Wide() => widget.Stretched(widget.Stretch | Axes.X);

        /// <summary>Covers the whole of its parent, outside the parent's layout: for backgrounds.</summary>
        public T Behind() => widget.Floating().Stretched();

        /// <summary>Takes a share of the length left over in a row or a column.</summary>
        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }

        public T Padded(float left, float top, float right, float bottom)
        {
            widget.Padding = new Insets(left, top, right, bottom);
            return widget;
        }

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float all) => widget.Padded(all, all);

        public T Margined(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.Margin = new Insets(left, top, right, bottom);
            return widget;
        }

        /// <summary>Stops the pointer from reaching what is behind it.</summary>
        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }
    }

    extension<T>(T label) where T : Label
    {
        /// <summary>Aligns the text, and anchors the label, to the left.</summary>
        public T LeftAligned()
        {
            (label.Align, label.Anchor) = (TextAlign.Left, label.Anchor with { X = 0 });
            return label;
        }

        public T RightAligned()
        {
            (label.Align, label.Anchor) = (TextAlign.Right, label.Anchor with { X = 1 });
            return label;
        }

        public T Wrapping(bool wraps = true)
        {
            label.Wraps = wraps;
            return label;
        }

        public T Coloured(Colour colour)
        {
            label.Colour = colour;
            return label;
        }
    }
}
