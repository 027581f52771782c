namespace SweetShift.Content.Models;

/// <summary>A person's bones, and the joints they turn about in the standing figure. Joints are those of the right side.</summary>
internal static class Skeleton
{
    public const int Body = 0;
    public const int Head = 1;
    public const int Tray = 2;
    public const int Mouth = 3;
    public const int RightArm = 4;
    public const int LeftArm = 5;
    public const int RightLeg = 6;
    public const int LeftLeg = 7;

    public const float HeadRadius = 0.37f;

    /// <summary>In degrees. The features sit high on the face, because they are seen from above.</summary>
    public const float MouthLatitude = -15;

    /// <summary>The tray is modelled this small inside the chest, and grows out of it when there is something to carry.</summary>
    public const float StowedTraySize = 0.25f;

    public static readonly Vector3 TrayStowage = Up(0.7f);

    public static readonly Vector3 Hip = new(0.12f, 0.44f, 0);
    public static readonly Vector3 Shoulder = new(0.255f, 0.88f, 0);
    public static readonly Vector3 Neck = Up(1);
    public static readonly Vector3 HeadCentre = Up(1.3f);
    public static readonly Vector3 Lips = HeadCentre + Forward(HeadRadius).RotatedBy(Rotations.Euler(-MouthLatitude, 0, 0));

    /// <summary>Adds a limb about its joint on the right side, and its mirror image on the bone that follows.</summary>
    public static MeshBuilder Limbs(this MeshBuilder mesh, int rightBone, Vector3 joint, Action<MeshBuilder> addShapes) => mesh
        .Bone(rightBone).Placed(joint, addShapes)
        .Bone(rightBone + 1).Group(Mirror(joint), default, new(-1, 1, 1), addShapes)
        .Bone(Body);

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
