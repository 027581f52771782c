namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>
/// A piece of scenery being put together. What never moves is merged into patches small enough to be culled.
/// Heights count from the site's own floor, and models face +z until they are turned.
/// </summary>
internal sealed class Site
{
    private const float ModelPatchSize = 7;
    private const float FloorPatchSize = 14;
    private const float ExhibitSpin = 30;

    /// <summary>What is higher than this, such as a tree's crown, is in nobody's way.</summary>
    private const float WaistHeight = 0.8f;

    private readonly Dictionary<(Vector2 Cell, bool CastsShadow), MeshBuilder> _patches = [];

    private Site(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    public static void Build(SceneObject parent, float level, params ReadOnlySpan<Action<Site>> steps)
    {
        var site = new Site(parent.AddChild("Scenery", Up(level)));
        foreach (var step in steps)
        {
            step(site);
        }

        foreach (var (patch, mesh) in site._patches)
        {
            site.Root.AddModel(HiddenFaces.Remove(mesh.Build()), castsShadow: patch.CastsShadow);
        }
    }

    /// <summary>Something that nobody can walk into: it hangs on a wall, lies on a shelf or is out of reach.</summary>
    public void Place(Mesh model, Vector3 at, float yaw = 0, float scale = 1) =>
        Patch(at.OnFloor() / ModelPatchSize, castsShadow: true).Add(model, at, Up(yaw), new Vector3(scale));

    /// <summary>Something on the floor that must be walked round.</summary>
    public void Stand(Mesh model, float x, float z, float yaw = 0)
    {
        Place(model, At(x, z), yaw);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var rotation = Rotations.Yaw(yaw);
        foreach (var vertex in model.Vertices)
        {
            if (vertex.Position.Y <= WaistHeight)
            {
                var point = (At(x, z) + vertex.Position.RotatedBy(rotation)).OnFloor();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        Block(new Area(min, max));
    }

    /// <summary>A sweet many times life size, which turns on the spot.</summary>
    public void Exhibit(Mesh sweet, Vector3 at, float scale) =>
        Animate(sweet, at, 0, Motions.Spin(Up(ExhibitSpin))).Transform.LocalScale = new Vector3(scale);

    /// <summary>A rug or a marking, which casts no shadow.</summary>
    public void Lay(Mesh model, float x, float z, float yaw = 0) => FloorAt(new Vector2(x, z)).Add(model, At(x, z), Up(yaw));

    public MeshBuilder FloorAt(Vector2 point) => Patch(point / FloorPatchSize, castsShadow: false);

    public void Block(Area area) => Root.AddChild("Solid", area.Centre.AtHeight()).Add(new Solid { Size = area.Size });

    public void Support(Area area, float height = 0) =>
        Root.AddChild("Ground", area.Centre.AtHeight(height)).Add(new Ground { Size = area.Size });

    /// <summary>A model that is posed from the seconds gone by.</summary>
    public SceneObject Animate(Mesh model, Vector3 at, float yaw, Action<Transform, float> pose)
    {
        var moving = Root.AddChild("Pivot", at, yaw).AddModel(model);
        moving.Add(new LoopAnimator(seconds => pose(moving.Transform, seconds)));
        return moving;
    }

    private MeshBuilder Patch(Vector2 place, bool castsShadow)
    {
        var key = (Vector2.Round(place, MidpointRounding.ToNegativeInfinity), castsShadow);
        return _patches.TryGetValue(key, out var patch) ? patch : _patches[key] = new MeshBuilder();
    }
}
