namespace Corvane.FieldStrike.Client.Ui;

/// <summary>The words of a layout that say where a widget goes. Each returns the widget, so that they chain.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : ISceneNode
    {
        private UiRect Own => (UiRect)widget.Object;
        private LayoutElement Element => widget.Object.GetOrAdd<LayoutElement>();
        private LayoutGroup Layout =>
            widget.Object.Get<LayoutGroup>() ?? throw new InvalidOperationException($"{widget.Object} has no layout.");

        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            (widget.Element.MinWidth, widget.Element.PreferredWidth, widget.Element.FlexibleWidth) = (width, width, 0f);
            widget.Own.SizeDelta = widget.Own.SizeDelta with { X = width };
            return widget;
        }

        public T Height(float height)
        {
            (widget.Element.MinHeight, widget.Element.PreferredHeight, widget.Element.FlexibleHeight) = (height, height, 0f);
            widget.Own.SizeDelta = widget.Own.SizeDelta with { Y = height };
            return widget;
        }

        public T MinWidth(float width) => widget.Do(_ => widget.Element.MinWidth = width);

        public T MinHeight(float height) => widget.Do(_ => widget.Element.MinHeight = height);

        /// <summary>Takes the spare width, on top of what it needs.</summary>
        public T GrowX(float weight = 1f) => widget.Do(_ => widget.Element.FlexibleWidth = weight);

        public T GrowY(float weight = 1f) => widget.Do(_ => widget.Element.FlexibleHeight = weight);

        public T Grow() => widget.GrowX().GrowY();

        /// <summary>Takes its share of a row whatever its content needs, so that equal weights give equal widths.</summary>
        public T Share(float weight = 1f) =>
            widget.Do(_ => (widget.Element.MinWidth, widget.Element.PreferredWidth, widget.Element.FlexibleWidth) = (0f, 0f, weight));

        /// <summary>
        /// Floats at a point of the parent, outside its layout, as large as its content unless sized.
        /// The offsets run inwards from an edge, and right and up from the middle.
        /// </summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            var rect = widget.Own;
            (rect.IgnoresLayout, rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (true, anchor, anchor, anchor);
            rect.AnchoredPosition = new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y);
            return widget.Fitting(true, true);
        }

        /// <summary>Covers the parent, outside its layout.</summary>
        public T Fill(Insets insets = default)
        {
            widget.Own.IgnoresLayout = true;
            widget.Own.Stretch(insets);
            return widget.Fitting(false, false);
        }

        /// <summary>Covers a part of the parent given in fractions, outside its layout.</summary>
        public T Span(float left, float bottom, float right, float top)
        {
            widget.Fill();
            (widget.Own.AnchorMin, widget.Own.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
            return widget;
        }

        /// <summary>Lies along one edge of the parent, outside its layout, as thick as its content unless sized.</summary>
        public T Dock(Edge edge, Insets insets = default)
        {
            var (rect, size) = (widget.Own, widget.Own.SizeDelta);
            var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
            var side = edge is Edge.Right or Edge.Top ? 1f : 0f;
            rect.Pivot = Anchor.Center.WithElement(axis, side);
            widget.Fill(insets);
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, side), rect.AnchorMax.WithElement(axis, side));
            rect.SizeDelta = rect.SizeDelta.WithElement(axis, size[axis]);
            return widget.Fitting(axis == 0, axis == 1);
        }

        /// <summary>The room between the children of a row, a column or a grid.</summary>
        public T Gap(float gap)
        {
            (widget.Layout as LinearLayout)?.Spacing = gap;
            (widget.Layout as GridLayout)?.Spacing = new Vector2(gap);
            return widget;
        }

        public T Pad(Insets padding) => widget.Do(_ => widget.Layout.Padding = padding);

        public T Pad(int horizontal, int vertical) => widget.Pad(new Insets(horizontal, vertical));

        public T Pad(int left, int top, int right, int bottom) => widget.Pad(new Insets(left, top, right, bottom));

        /// <summary>Where the children go along a row or a column.</summary>
        public T Justify(Align align) => widget.Do(_ => widget.Layout.Justify = align);

        /// <summary>Where the children go across a row or a column.</summary>
        public T Across(Align align) => widget.Do(_ => ((LinearLayout)widget.Layout).Align = align);

        /// <summary>Puts the children in the middle, both ways.</summary>
        public T CenterAll() => widget.Justify(Align.Center).Across(Align.Center);

        /// <summary>Adds children; a null is skipped.</summary>
        public T With(params IEnumerable<ISceneNode?> children)
        {
            foreach (var child in children)
                child?.Object.SetParent(widget.Object);
            return widget;
        }

        /// <summary>The name by which tests, lessons and the flow test find the widget.</summary>
        public T Named(string name) => widget.Do(_ => widget.Object.Name = name);

        public T Hidden() => widget.Do(_ => widget.Object.SetActive(false));

        public T Clipped(float margin = 0f) => widget.Do(_ => widget.Object.Add(new UiClip { Margin = margin }));

        /// <summary>Anticlockwise, about the pivot.</summary>
        public T Turned(float degrees) => widget.Do(_ => widget.Object.LocalAngles = new Vector3(0f, 0f, degrees));

        /// <summary>Gives the widget a group by which all of it can be faded, greyed or disabled.</summary>
        public T Grouped(out UiGroup group)
        {
            group = widget.Object.GetOrAdd<UiGroup>();
            return widget;
        }

        /// <summary>Hands out the widget in the middle of a chain.</summary>
        public T Out(out T same) => same = widget;

        public T Do(Action<T> change)
        {
            change(widget);
            return widget;
        }

        private T Fitting(bool width, bool height)
        {
            var fitter = width || height ? widget.Object.GetOrAdd<ContentFitter>() : widget.Object.Get<ContentFitter>();
            fitter?.FitsWidth = width;
            fitter?.FitsHeight = height;
            return widget;
        }
    }
}
