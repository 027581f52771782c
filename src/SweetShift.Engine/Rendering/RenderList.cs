namespace SweetShift.Engine.Rendering;

/// <summary>Takes the meshes of one frame. The host's renderer culls, batches and draws them.</summary>
public interface IMeshSink
{
    void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Material? material, IRig? rig, bool castsShadow);
}

public interface IDrawable
{
    void Draw(IMeshSink sink);
}

/// <summary>Everything in the world that is showing, in no particular order.</summary>
public sealed class RenderList
{
    private readonly HashSet<IDrawable> _drawables = [];

    public void DrawAll(IMeshSink sink)
    {
        foreach (var drawable in _drawables)
        {
            drawable.Draw(sink);
        }
    }

    internal void Add(IDrawable drawable) => _drawables.Add(drawable);

    internal void Remove(IDrawable drawable) => _drawables.Remove(drawable);
}
