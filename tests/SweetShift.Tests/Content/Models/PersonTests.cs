/*
 * Plays a person's animation frame by frame and checks the footfalls it reports and the tray in
 * its posed mesh.
 */
using SweetShift.Content.Models;
using SweetShift.Tests.Engine;

namespace SweetShift.Tests.Content.Models;

public sealed class PersonTests : Stage
{
    private readonly Person _person;

    public PersonTests() => _person = Person.AddTo(Scene.AddChild("Person"), Outfits.Waiter);

    [Theory]
    [InlineData(2.5f, 1, 20, 22)]
    [InlineData(8, 1, 32, 36)]
    [InlineData(0, 0, 0, 0)]
    public void Footfalls_follow_the_real_speed(float speed, float deflection, int fewest, int most)
    {
        var steps = 0;
        _person.Animator.Stepped += () => steps++;
        _person.Animator.SetBool(AnimIDs.IsWalkingID, true);
        _person.Animator.SetFloat(AnimIDs.MovementSpeedID, deflection);

        // Five seconds of frames. At speed 2.5 the person covers 12.5 in 20 to 22 steps, at 8 it
        // covers 40 in 32 to 36, so strides must lengthen although the deflection is 1 in both
        // cases.
        for (var frame = 0; frame < 5 / Frame; frame++)
        {
            _person.Animator.Transform.Position += Directions.Forward(speed * Frame);
            Step();
        }

        Assert.InRange(steps, fewest, most);
    }

    [Fact]
    public void The_tray_comes_out_under_the_stack_only_while_carrying()
    {
        Play(1);
        Assert.False(IsTrayOut());

        _person.Animator.SetBool(AnimIDs.IsCarryingID, true);
        Play(1);
        Assert.True(IsTrayOut());
    }

    /// <summary>
    /// Moves each vertex of the top by its bone's current pose; one beyond the carry point in Z and
    /// within 0.05 of its height counts as the tray.
    /// </summary>
    private bool IsTrayOut() => _person.Top.Mesh.Vertices.ToArray()
        .Select(vertex => Vector3.Transform(vertex.Position, _person.Animator.Pose()[vertex.Bone]))
        .Any(point => point.Z > Person.CarryPoint.Z && MathF.Abs(point.Y - Person.CarryPoint.Y) < 0.05f);
}
