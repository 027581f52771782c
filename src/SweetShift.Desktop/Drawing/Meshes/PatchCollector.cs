using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>Gathers the patches that show in a view or throw a shadow into it, in the order to draw them.</summary>
internal sealed class PatchCollector : IMeshSink
{
    /// <summary>A transform that leaves less of a unit cube than this has scaled it to nothing.</summary>
    private const float LeastVolume = 1e-9f;

    /// <summary>How far a rig may swing a mesh out of its modelled bounds, in multiples of their radius.</summary>
    private const float RigSwing = 1.5f;

    /// <summary>A ghost is drawn this much nearer, so that neither its own body nor a table at its knees brings it out.</summary>
    private const float GhostLead = 1.5f;

    private const float SmallRadius = 0.7f;

    /// <summary>More than any height or distance, so that sorting by one number keeps the layers apart.</summary>
    private const double LayerSpacing = 1e6;

    private readonly List<PlacedPatch> _patches = [];
    private readonly List<double> _keys = [];
    private readonly List<int> _order = [];
    private View _view;
    private Vector3 _shadowPerHeight;

    public int Count => _patches.Count;

    public ref readonly PlacedPatch this[int place] => ref CollectionsMarshal.AsSpan(_patches)[_order[place]];

    public void Collect(RenderList drawables, in View view, Vector3 sunDirection)
    {
        (_view, _shadowPerHeight) = (view, sunDirection / MathF.Abs(sunDirection.Y));
        _patches.Clear();
        _keys.Clear();
        _order.Clear();
        drawables.DrawAll(this);
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
    }

    public void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Material? material, IRig? rig, bool castsShadow)
    {
        // Asked for even out of view, so that meshes are split when they appear and not while the player walks.
        var patches = Patch.Of(mesh);
        var layer = material is { IsGhost: true } ? Layer.Ghost
            : tint.A < 1 ? Layer.Translucent
            : material?.MainTexture is null ? Layer.Solid
            : Layer.Textured;
        castsShadow &= !IsBlended(layer);
        var whole = Ball.Around(mesh.Min, mesh.Max).Transformed(localToWorld);
        var reach = rig is null ? whole : whole with { Radius = whole.Radius * RigSwing };
        if (tint.A <= 0 || IsFlat(localToWorld) || !Matters(reach, castsShadow))
        {
            return;
        }

        var isSmall = rig is not null || whole.Radius < SmallRadius;
        var pose = rig is null ? default : rig.Pose();
        var placement = layer == Layer.Ghost
            ? localToWorld * Matrix4x4.CreateScale(1 - (GhostLead / Vector3.Distance(whole.Centre, _view.Eye)), _view.Eye)
            : localToWorld;
        foreach (var patch in patches)
        {
            var toWorld = patch.Bone < pose.Length ? pose[patch.Bone] * placement : placement;
            var bounds = patch.Bounds.Transformed(toWorld);
            if (Matters(bounds, castsShadow))
            {
                var ownLayer = !_view.Sees(bounds) ? Layer.ShadowOnly
                    : layer != Layer.Solid ? layer
                    : Vector3.Transform(patch.Top, toWorld).Y < ShadowMap.HighestGround ? Layer.Ground
                    : isSmall ? Layer.Small
                    : Layer.Solid;
                Add(new PlacedPatch(patch, toWorld, tint, material, ownLayer, castsShadow), bounds.Centre);
            }
        }
    }

    private static bool IsBlended(Layer layer) => layer is Layer.Translucent or Layer.Ghost;

    private static bool IsFlat(in Matrix4x4 transform) => !(MathF.Abs(transform.GetDeterminant()) > LeastVolume);

    private bool Matters(Ball bounds, bool castsShadow) =>
        _view.SeesSwept(bounds, castsShadow ? _shadowPerHeight * (bounds.Centre.Y + bounds.Radius - ShadowMap.LowestGround) : default);

    private void Add(in PlacedPatch placed, Vector3 centre)
    {
        // Seen from above, high things hide low ones, and a pixel that is already hidden is not shaded. Blending needs the far ones first.
        var rank = IsBlended(placed.Layer) ? Vector3.Distance(centre, _view.Eye) : centre.Y;
        _keys.Add(((int)placed.Layer * LayerSpacing) - rank);
        _order.Add(_patches.Count);
        _patches.Add(placed);
    }
}
