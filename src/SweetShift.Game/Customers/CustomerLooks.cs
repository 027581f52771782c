/*
 * Gives customers and cars a random look from the customers' configuration, people on their first
 * frame and cars whenever they are enabled.
 */
namespace SweetShift.Game.Customers;

/// <summary>Dresses a customer in one of the configured outfits.</summary>
public sealed class CustomerOutfitRandomizer : Component
{
    public required MeshRenderer HeadMesh { get; init; }

    public required MeshRenderer TopMesh { get; init; }

    public required MeshRenderer BottomMesh { get; init; }

    protected override void OnFirstFrame()
    {
        if (GameConfig.Instance.CustomersConfig.Outfits.Random() is { } outfit)
        {
            (HeadMesh.Mesh, TopMesh.Mesh, BottomMesh.Mesh) = outfit;
        }
    }
}

/// <summary>Paints a car in one of the configured colours.</summary>
public sealed class DriveThruColorRandomizer : Component
{
    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }

    protected override void OnEnabled()
    {
        // One new material for each car, shared by its renderers, gives it a single colour and
        // leaves other cars' paint alone.
        var paint = new Material { Tint = GameConfig.Instance.CustomersConfig.CarVariations.Random() };
        foreach (var renderer in MeshRenderers)
        {
            renderer.Material = paint;
        }
    }
}
