namespace Qaro.Engine;

/// <summary>A scene object, or a component standing for its object.</summary>
public interface IPlaceable
{
    SceneObject Node { get; }
}

/// <summary>
/// Says in a template where a thing is. Each call returns what it was called on, and their order does not matter.
/// Without any, a thing lies on its parent's centre.
/// </summary>
public static class Placement
{
    private const int X = 0;
    private const int Y = 1;

    extension<T>(T thing) where T : IPlaceable
    {
        /// <summary>Its centre lies this far right of and above the parent's centre.</summary>
        public T At(float x, float y) => thing.Pin(X, 0.5f, x).Pin(Y, 0.5f, y);

        public T AtX(float x) => thing.Pin(X, 0.5f, x);

        public T AtY(float y) => thing.Pin(Y, 0.5f, y);

        /// <summary>Its left edge lies this far inside the parent's; a negative margin sticks out.</summary>
        public T Left(float margin = 0) => thing.Pin(X, 0, margin);

        public T Right(float margin = 0) => thing.Pin(X, 1, -margin);

        public T Top(float margin = 0) => thing.Pin(Y, 1, -margin);

        public T Bottom(float margin = 0) => thing.Pin(Y, 0, margin);

        public T Size(float width, float height) => thing.Width(width).Height(height);

        public T Size(float side) => thing.Size(side, side);

        public T Width(float width) => thing.Fix(X, width);

        public T Height(float height) => thing.Fix(Y, height);

        /// <summary>For what fits its content: a text wraps or shrinks when it would be wider than this.</summary>
        public T MaxWidth(float width) => thing.Edit(rect => rect.MaxWidth = width);

        /// <summary>Covers the parent, less a margin.</summary>
        public T Fill(float margin = 0) => thing.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => thing.FillWidth(left, right).FillHeight(top, bottom);

        public T FillWidth(float margin = 0) => thing.FillWidth(margin, margin);

        public T FillWidth(float left, float right) => thing.Stretch(X, left, right);

        public T FillHeight(float margin = 0) => thing.FillHeight(margin, margin);

        public T FillHeight(float top, float bottom) => thing.Stretch(Y, bottom, top);

        /// <inheritdoc cref="UiRect.Grows"/>
        public T Growing() => thing.Edit(rect => rect.Grows = true);

        /// <inheritdoc cref="UiRect.IgnoresLayout"/>
        public T Floating() => thing.Edit(rect => rect.IgnoresLayout = true);

        /// <inheritdoc cref="UiRect.BlocksPointer"/>
        public T Blocking() => thing.Edit(rect => rect.BlocksPointer = true);

        public T PivotedAt(Align place) => thing.Edit(rect => rect.Pivot = place.Fraction());

        public T Scaled(float scale) => thing.Edit(rect => rect.Node.LocalScale = new Vector3(scale));

        /// <summary>Turned anticlockwise.</summary>
        public T Turned(float degrees) => thing.Edit(rect => rect.Node.LocalAngles = new Vector3(0, 0, degrees));

        /// <summary>Cuts off whatever reaches beyond its rectangle.</summary>
        public T Clipping() => thing.Edit(rect => rect.Node.Add(new ClipArea()));

        public T Named(string name)
        {
            thing.Node.Name = name;
            return thing;
        }

        /// <summary>Switched off until code shows it.</summary>
        public T Hidden()
        {
            thing.Node.Active = false;
            return thing;
        }

        /// <summary>Hands it to a variable in the middle of a nested description.</summary>
        public T As(out T binding) => binding = thing;

        private T Pin(int axis, float anchor, float position) => thing.Edit(rect => rect.Anchor(axis, anchor, anchor, position));

        private T Fix(int axis, float length) => thing.Edit(rect =>
        {
            if (rect.Stretches(axis))
                rect.Anchor(axis, 0.5f, 0.5f, 0);
            SetLength(rect, axis, length);
        });

        private T Stretch(int axis, float low, float high) => thing.Edit(rect =>
        {
            rect.Anchor(axis, 0, 1, (low - high) / 2);
            SetLength(rect, axis, -low - high);
        });

        private T Edit(Action<UiRect> change)
        {
            change(thing.Node.Rect);
            return thing;
        }
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Adds children to the component's object.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            component.Node.Holding(children);
            return component;
        }

        /// <summary>Adds another component to the component's object.</summary>
        public T With(Component other)
        {
            component.Node.Add(other);
            return component;
        }
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Gap(float spacing)
        {
            group.Spacing = spacing;
            return group;
        }

        public T Padded(float all) => group.Padded(all, all, all, all);

        public T Padded(float sides, float topAndBottom) => group.Padded(sides, topAndBottom, sides, topAndBottom);

        public T Padded(float left, float top, float right, float bottom)
        {
            group.Padding = new Edges(left, top, right, bottom);
            return group;
        }

        /// <inheritdoc cref="LayoutGroup.Align"/>
        public T Packed(Align align)
        {
            group.Align = align;
            return group;
        }
    }

    private static void SetLength(UiRect rect, int axis, float sizeDelta)
    {
        rect.StopFitting(axis);
        rect.SizeDelta = rect.SizeDelta.WithElement(axis, sizeDelta);
    }
}
