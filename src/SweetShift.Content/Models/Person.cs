namespace SweetShift.Content.Models;

/// <summary>A dressed, animated figure, about 1.7 tall.</summary>
public sealed record Person(PersonAnimator Animator, MeshRenderer Head, MeshRenderer Top, MeshRenderer Bottom)
{
    /// <summary>How far above a sitter's root the seat is.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>Where the base of a carried stack rests on the hands.</summary>
    public static readonly Vector3 CarryPoint = new(0, 0.84f, 0.66f);

    public static Person AddTo(SceneObject model, Outfit outfit)
    {
        var animator = model.Add(new PersonAnimator());
        MeshRenderer Wear(Mesh mesh) => model.Add(new MeshRenderer { Mesh = mesh, Rig = animator });
        return new Person(animator, Wear(outfit.Head), Wear(outfit.Top), Wear(outfit.Bottom));
    }
}
