/*
 * Follows one pad through the states that switch the guiding arrow: a coin short, just affordable,
 * overruled by a tutorial target, released again, and finally with the player standing on the pad.
 * The order matters, as each step builds on the balance and position left by the one before.
 */
namespace SweetShift.Tests.Game.Guidance;

public sealed class ArrowTests : FloorTest
{
    private static ArrowController Arrows => ArrowController.Instance;

    [Fact]
    public void The_arrow_points_at_a_pad_that_is_affordable_and_off_screen_unless_the_tutorial_has_a_target()
    {
        StartQuiet();
        StandAside();
        Balance = Pad.CurrentCost - 1;
        Game.Run(3);
        Assert.False(Arrows.Base.IsActive);
        Assert.Equal(Config.Menus.PurchaseZoneNotAvailableColor, Pad.InnerBG.Color);

        Balance++;
        Game.Step();
        Assert.True(Arrows.Base.IsActive);
        Assert.Equal(Config.Menus.PurchaseZoneAvailableColor, Pad.InnerBG.Color);
        // A dot product above 0.99 allows the arrow to be about 8 degrees off the pad.
        Assert.True(Vector3.Dot(Arrows.Base.Transform.Forward, (Pad.Transform.Position - Hand.PlayerPosition).Normalized()) > 0.99f);

        Arrows.HighlightTutorial(Machine.Transform);
        Game.Step();
        Assert.Equal((false, true), (Arrows.Base.IsActive, Arrows.TutorialArrowController.Arrow.IsActive));
        Arrows.StopTutorialHighlight();
        Game.Step();
        Assert.Equal((true, false), (Arrows.Base.IsActive, Arrows.TutorialArrowController.Arrow.IsActive));

        StandAt(Pad.Transform);
        Await(() => !Arrows.Base.IsActive, 3);
    }
}
