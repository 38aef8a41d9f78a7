namespace Engine.UI;

/// <summary>The words that place and dress an element of the interface. Each returns its subject.</summary>
public static class Placement
{
    extension(SceneObject element)
    {
        /// <summary>Puts the pivot, by default the middle, at an offset from a place of the parent; y is up.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = element.RectTransform;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = new(x, y);
            return element;
        }

        /// <summary>Tucks it into a side or a corner of the parent: x and y are the margins left there.</summary>
        public SceneObject Inside(Vector2 anchor, float x = 0, float y = 0) =>
            element.Pivoted(anchor).At(anchor, anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);

        public SceneObject Sized(float width, float height)
        {
            element.RectTransform.Size = new(width, height);
            return element;
        }

        public SceneObject Sized(float side) => element.Sized(side, side);

        public SceneObject Pivoted(Vector2 pivot)
        {
            element.RectTransform.Pivot = pivot;
            return element;
        }

        /// <summary>Fills the parent, less a margin all round.</summary>
        public SceneObject Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float bottom, float right, float top)
        {
            var rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.LowerLeftOffset, rect.UpperRightOffset) = (new(left, bottom), new(-right, -top));
            return element;
        }

        /// <summary>
        /// Spans the parent's width, less a margin on each side. Give its height and its place first.
        /// </summary>
        public SceneObject Wide(float margin = 0)
        {
            var rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.LowerLeftOffset = rect.LowerLeftOffset with { X = margin };
            rect.UpperRightOffset = rect.UpperRightOffset with { X = -margin };
            return element;
        }

        /// <summary>In a row or a column, takes a share of the room that the others leave.</summary>
        public SceneObject Flexible(float share = 1) => element.With(new LayoutItem { Share = share });

        /// <summary>Takes the size of its text or of its children.</summary>
        public SceneObject Hugging(bool width = true, bool height = true)
        {
            var fitter = element.Find<SizeFitter>() ?? element.Add(new SizeFitter());
            (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
            return element;
        }

        /// <summary>Keeps room free inside the edges of a row, a column or a grid.</summary>
        public SceneObject Padded(Padding padding) => element.Adjust<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Aligns a label's text, or the children of a row, a column or a grid.</summary>
        public SceneObject Aligned(Vector2 alignment) => element.Find<Label>() is null
            ? element.Adjust<LayoutGroup>(group => group.Alignment = alignment)
            : element.Adjust<Label>(label => label.Alignment = alignment);

        public SceneObject Tinted(Color color) => element.Adjust<Graphic>(graphic => graphic.Color = color);

        public SceneObject Disabled() => element.Adjust<Control>(control => control.Interactable = false);

        /// <summary>Sets the sort order of a screen.</summary>
        public SceneObject Sorted(int order) => element.Adjust<Canvas>(canvas => canvas.SortOrder = order);

        public SceneObject PoppingIn(float delay = 0) => element.With(new PopIn { Delay = delay, From = 0 });

        /// <summary>Makes anything a button, with no change to its look but that it darkens when pressed.</summary>
        public SceneObject Clickable(Action? clicked = null)
        {
            var graphic = element.Find<Graphic>() ?? element.Add(new Image { Color = Color.Clear });
            graphic.CatchesPointer = true;
            return element.With(new Button(clicked) { Tinted = graphic });
        }

        /// <summary>
        /// Names the first component of a type on or below it: <c>Ui.Label("0").Part(out Label score)</c>.
        /// </summary>
        public SceneObject Part<T>(out T part) where T : class
        {
            part = element.FindInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{element.Path} holds no {typeof(T).Name}.");
            return element;
        }

        /// <summary>Changes the first component of a type on or below it.</summary>
        public SceneObject Adjust<T>(Action<T> change) where T : class
        {
            element.Part(out T part);
            change(part);
            return element;
        }
    }
}
