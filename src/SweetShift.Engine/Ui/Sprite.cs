namespace SweetShift.Engine.Ui;

/// <summary>A square picture of a model, rendered by the host when first shown. The model is fitted to the square.</summary>
public sealed class Sprite(Func<Mesh> model)
{
    private readonly Lazy<Mesh> _model = new(model);

    public Mesh Model => _model.Value;

    /// <summary>The Euler angles of the viewer. With none it looks along +z, and sees x to the right.</summary>
    public Vector3 View { get; init; }

    /// <summary>A sticker's edge round the silhouette; none while clear.</summary>
    public Color Outline { get; init; }

    /// <summary>Shows the model's colours as they are, without shading.</summary>
    public bool IsUnlit { get; init; }
}
