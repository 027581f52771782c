using SweetShift.Content.Rooms.Scenery.Kit;

namespace SweetShift.Content.Rooms.Scenery;

/// <summary>Everything out of doors. The ground has a hole for the building, which its rooms, plots and the empty lot fill.</summary>
public static class StreetScenery
{
    public static void Build(SceneObject parent) =>
        Site.Build(parent, FloorPlan.StreetLevel, Forecourt.Build, Roads.Build, Neighbourhood.Build);

    public static void BuildEmptyLot(SceneObject parent) => EmptyLot.Build(parent);
}
