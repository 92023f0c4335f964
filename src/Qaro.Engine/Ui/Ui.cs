namespace Qaro.Engine;

/// <summary>Makes the plain pieces of a screen; see <see cref="Placement"/> for saying where they go.</summary>
public static class Ui
{
    private const float DefaultGap = 16;

    /// <summary>An unseen rectangle that holds other things. It has no size until it is given one.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject> children) => new SceneObject().Rect.Node.Holding(children);

    /// <summary>A <see cref="Box"/> that covers its parent.</summary>
    public static SceneObject Layer(params IEnumerable<SceneObject> children) => Box(children).Fill();

    /// <summary>The root of an interface that covers the screen.</summary>
    public static SceneObject Canvas(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new Canvas(sortOrder)).Fill().Holding(children);

    /// <summary>
    /// The root, at the world's origin and behind all other canvases, of objects that carry a <see cref="WorldLabel"/>.
    /// </summary>
    public static SceneObject WorldCanvas(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new Canvas(Engine.Canvas.WorldOrder)).Holding(children);

    /// <summary>Children from left to right. It fits round them unless it is given a size.</summary>
    public static RowLayout Row(params IEnumerable<SceneObject> children) =>
        Fitted(new RowLayout()).Gap(DefaultGap).Holding(children);

    /// <summary>Children from top to bottom. It fits round them unless it is given a size.</summary>
    public static ColumnLayout Column(params IEnumerable<SceneObject> children) =>
        Fitted(new ColumnLayout()).Gap(DefaultGap).Holding(children);

    /// <summary>Children in rows of so many. It fits round them unless it is given a size.</summary>
    public static GridLayout Grid(int columns, params IEnumerable<SceneObject> children) =>
        Fitted(new GridLayout(columns)).Gap(DefaultGap).Packed(Align.Top).Holding(children);

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Space(float length) => Box().Size(length);

    /// <summary>A sprite at its native size, or with none a flat colour.</summary>
    public static Image Image(Sprite? sprite = null) =>
        Make(new Image { Sprite = sprite }).Size(sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0);

    /// <summary>An unseen button: whatever it holds is its look.</summary>
    public static Button Button(params IEnumerable<SceneObject> children) => Make(new Button()).Holding(children);

    /// <summary>A window onto content that is taller, or wider, than it.</summary>
    public static ScrollView Scroll(SceneObject content, bool sideways = false) =>
        Make(new ScrollView(content.Rect, sideways)).Clipping()
            .Holding(sideways ? content.Left().FillHeight() : content.Top().FillWidth());

    /// <summary>Puts the component on a new interface object.</summary>
    public static T Make<T>(T component) where T : Component => Box().Add(component);

    /// <summary>Puts a text or a layout group on a new object that takes its size from it.</summary>
    public static T Fitted<T>(T widget) where T : Widget
    {
        var rect = Make(widget).Rect;
        rect.FitsWidth = rect.FitsHeight = true;
        return widget;
    }
}
