/*
 * Checks when a trigger reports bodies that enter, stay and leave. The constructor turns each
 * event into a note, so a test moves, destroys or adds bodies, steps the world and compares the
 * whole order of events.
 */
namespace SweetShift.Tests.Engine.Physics;

public class TriggerTests : Stage
{
    private readonly Trigger _trigger;

    public TriggerTests()
    {
        // Turned by 90 degrees, the zone reaches 2 to the right but only 0.5 forwards. So
        // Forward(2) is outside, while Right(2) still counts as in.
        _trigger = Scene.AddChild("zone", yaw: 90).Add(new Trigger { Size = new Vector2(1, 4) });
        _trigger.Entered += _ => Note("enter");
        _trigger.Stayed += _ => Note("stay");
        _trigger.Exited += _ => Note("exit");
    }

    [Fact]
    public void A_trigger_reports_the_bodies_it_notices_until_they_leave_or_are_destroyed()
    {
        var body = AddBody();
        // With this tag the body goes unnoticed; otherwise each event would be noted twice.
        AddBody(eTags.AI);

        Step(2);
        body.MovePosition(Directions.Forward(2));
        Step(2);
        AssertNoted("enter, stay, exit");

        body.MovePosition(Directions.Right(2));
        Step();
        body.SceneObject.Destroy();
        Step(2);
        AssertNoted("enter, exit");
    }

    [Fact]
    public void Switching_a_trigger_off_forgets_its_bodies_and_switching_it_on_finds_them_again()
    {
        AddBody();
        Step();

        // No exit is raised here, although the body is forgotten.
        _trigger.Enabled = false;
        Step();
        _trigger.Enabled = true;
        Step();

        AssertNoted("enter, enter");
    }

    [Fact]
    public void A_handler_may_switch_its_own_trigger_off_and_on()
    {
        AddBody();
        AddBody();
        // The tuple assigns from left to right: off, then on. The first stay thus drops both
        // bodies, the second body gets no stay, and both enter anew.
        _trigger.Stayed += _ => (_trigger.Enabled, _trigger.Enabled) = (false, true);

        Step(2);

        AssertNoted("enter, enter, stay, enter, enter");
    }

    private static Body AddBody(eTags tag = eTags.Player) => Scene.AddChild("body").Add(new Body { Tag = tag });
}
