namespace SweetShift.Engine.Rendering;

/// <summary>Bones that bend a mesh. A pose is asked for only when something is drawn, so unseen characters cost nothing.</summary>
public interface IRig
{
    const int MaxBones = 8;

    /// <summary>For each bone, what moves its vertices from where they were modelled.</summary>
    ReadOnlySpan<Matrix4x4> Pose();
}

/// <summary>Shows a mesh at its object's pose. Nothing is drawn while any axis is scaled to nothing.</summary>
public sealed class MeshRenderer : Component, IDrawable
{
    public required Mesh Mesh { get; set; }

    public Material? Material { get; set; }

    public IRig? Rig { get; init; }

    public bool CastsShadow { get; init; } = true;

    public void Draw(IMeshSink sink) => sink.Draw(Mesh, Transform.LocalToWorld, Material?.Tint ?? Color.White, Material, Rig, CastsShadow);

    protected internal override void OnEnabled() => World.Current.Drawables.Add(this);

    protected internal override void OnDisabled() => World.Current.Drawables.Remove(this);
}

public static class MeshRendererExtensions
{
    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, Mesh mesh, Vector3 at = default, float yaw = 0, bool castsShadow = true, Material? material = null) =>
        parent.AddChild("Model", at, yaw).Add(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow, Material = material }).SceneObject;
}
