namespace SweetShift.Content.Models;

/// <summary>
/// One attitude of the <see cref="Skeleton"/>, in Euler degrees. An arm's angles are those of a right arm, mirrored for the left:
/// negative x swings a limb forward, and positive z lifts an arm sideways.
/// </summary>
internal readonly record struct PersonPose
{
    public Vector3 Offset { get; init; }

    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 RightArm { get; init; }

    public Vector3 LeftArm { get; init; }

    /// <summary>The swing of the right leg and of the left.</summary>
    public Vector2 Legs { get; init; }

    /// <summary>How much longer the arms are, as a share. Short arms must stretch to get past a big head.</summary>
    public float Reach { get; init; }

    /// <summary>How much taller the mouth is, as a share.</summary>
    public float Gape { get; init; }

    /// <summary>How far the tray is out, from 0 to 1.</summary>
    public float Tray { get; init; }

    public PersonPose Toward(in PersonPose other, float share) => new()
    {
        Offset = Vector3.Lerp(Offset, other.Offset, share),
        Body = Vector3.Lerp(Body, other.Body, share),
        Head = Vector3.Lerp(Head, other.Head, share),
        RightArm = Vector3.Lerp(RightArm, other.RightArm, share),
        LeftArm = Vector3.Lerp(LeftArm, other.LeftArm, share),
        Legs = Vector2.Lerp(Legs, other.Legs, share),
        Reach = float.Lerp(Reach, other.Reach, share),
        Gape = float.Lerp(Gape, other.Gape, share),
        Tray = float.Lerp(Tray, other.Tray, share),
    };

    public void WriteTo(Span<Matrix4x4> bones)
    {
        var root = Matrix4x4.CreateTranslation(Offset);
        var body = bones[Skeleton.Body] = Turn(Body, Up(Skeleton.Hip.Y)) * root;
        var head = bones[Skeleton.Head] = Turn(Head, Skeleton.Neck) * body;
        bones[Skeleton.Tray] = Matrix4x4.CreateScale(float.Lerp(1, 1 / Skeleton.StowedTraySize, Tray), Skeleton.TrayStowage)
            * Matrix4x4.CreateTranslation(Vector3.Lerp(Offset, Person.CarryPoint - Skeleton.TrayStowage, Tray));
        bones[Skeleton.Mouth] = Stretch(Gape, Skeleton.Lips) * head;

        var reach = Stretch(Reach, Skeleton.Shoulder);
        bones[Skeleton.RightArm] = reach * Turn(RightArm, Skeleton.Shoulder) * body;
        bones[Skeleton.LeftArm] = reach * Turn(LeftArm * new Vector3(1, -1, -1), Skeleton.Mirror(Skeleton.Shoulder)) * body;
        bones[Skeleton.RightLeg] = Turn(Right(Legs.X), Skeleton.Hip) * root;
        bones[Skeleton.LeftLeg] = Turn(Right(Legs.Y), Skeleton.Hip) * root;
    }

    private static Matrix4x4 Turn(Vector3 degrees, Vector3 joint)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees));
        turn.Translation = joint - Vector3.Transform(joint, turn);
        return turn;
    }

    private static Matrix4x4 Stretch(float share, Vector3 from) => Matrix4x4.CreateScale(1, 1 + share, 1, from);
}
