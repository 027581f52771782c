namespace SweetShift.Content.Rooms;

/// <summary>A place on the floor, and the way that whatever stands there faces (yaw 0 is +z, 90 is +x).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => At(X, Z);
}

/// <summary>Where a table or machine stands, and where its upgrade pad lies.</summary>
public readonly record struct Placement(Spot Spot, Spot UpgradePad);
