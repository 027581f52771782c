/*
 * Drives agents over a 20 by 20 navigation grid and checks their routes, their arrival and how
 * they avoid solids and each other. The constructor adds the grid first; solids placed before the
 * first step are taken into account without a call, while later changes are followed by Rescan.
 * Where the whole way matters, Walk steps the world until the agent arrives and checks at each
 * step that it touches nothing.
 */
using static SweetShift.Engine.Maths.Directions;

namespace SweetShift.Tests.Engine.Navigation;

public class NavigationTests : Stage
{
    private readonly NavGrid _grid;

    public NavigationTests() => _grid = Scene.Add(new NavGrid(new Area(-10, -10, 10, 10)));

    [Fact]
    public void An_agent_goes_round_a_wall_by_a_short_way_and_arrives_exactly()
    {
        AddSolid(new Area(-3, -0.1f, 3, 0.1f));
        var agent = AddAgent(At(0, -4));

        var walked = Walk(agent, At(0.13f, 4.07f));

        Assert.Equal(At(0.13f, 4.07f), agent.Transform.Position);
        // By way of the wall's end at (3, 0) the route is 5 + 4.98 units, so with some clearance
        // it comes to just over 10. The lower bound proves that the agent went round, the upper
        // one that it made no great detour.
        Assert.InRange(walked, 10, 11.5f);
        // Assigning a destination clears the arrival even when the point is the same, until a
        // later step finds the agent there.
        agent.Destination = agent.Destination;
        Assert.False(agent.HasReachedDestination);
    }

    /// <summary>
    /// The solid's face is at x = 1. A point 0.22 outside it must be hit exactly, with no rounding
    /// to the grid; a point 0.2 inside it still counts as reached when the agent stops within 0.7.
    /// </summary>
    [Theory]
    [InlineData(1.22f, 0)]
    [InlineData(0.8f, 0.7f)]
    public void A_destination_beside_an_obstacle_is_reached_exactly_and_one_inside_it_from_nearby(float x, float tolerance)
    {
        AddSolid(new Area(-1, -1, 1, 1));
        var agent = AddAgent(At(-5, 0));

        Walk(agent, At(x, 0));

        AssertNear(At(x, 0), agent.Transform.Position, tolerance);
    }

    [Fact]
    public void A_walled_off_destination_is_not_reached_until_a_rescan_opens_the_way()
    {
        // The wall spans the whole width of the grid, so there is no way round it.
        var wall = AddSolid(new Area(-10, 0, 10, 0.2f));
        var agent = AddAgent(At(0, -1));
        agent.Destination = At(0, 1);
        Play(2);
        Assert.False(agent.HasReachedDestination);

        wall.Enabled = false;
        // The agent is not given its destination again: the rescan alone must set it going.
        _grid.Rescan();
        Play(2);

        Assert.True(agent.HasReachedDestination);
    }

    [Fact]
    public void A_rescan_steers_a_walking_agent_round_the_full_size_of_something_still_growing()
    {
        var agent = AddAgent(At(-6, 0));
        agent.Destination = At(6, 0);
        Play(0.5f);

        var table = Scene.AddChild("table", At(0, 5));
        // The growth outlasts the walk. The top hangs 5 units from its table and covers the origin
        // only at full scale, so the scan has to use the final pose and not the present one.
        table.Transform.GrowIn(60);
        table.AddChild("top", At(0, -5)).Add(new Solid { Size = new Vector2(3) });
        _grid.Rescan();

        // At full speed the first half second covers 1.5 units and leaves 10.5 in a straight line;
        // round the corners of the full 3 by 3 top it is about 11.1.
        Assert.InRange(Walk(agent), 11, 12.5f);
    }

    [Fact]
    public void An_agent_inside_an_obstacle_leaves_it_for_open_ground_and_not_for_a_gap_in_the_furniture()
    {
        AddSolid(new Area(-2, -2, -0.5f, 2));
        AddSolid(new Area(0.5f, -2, 2, 2));
        AddSolid(new Area(-2, -2, 2, -0.5f));
        AddSolid(new Area(-2, 0.5f, 2, 2));
        // The four solids enclose a hole of 1 by 1. The agent is 0.1 from that hole and 1.4 from
        // the open floor, so simply taking the nearest free spot would trap it.
        var agent = AddAgent(At(0.6f, 0));

        agent.Destination = At(5, 0);
        Play(3);

        Assert.True(agent.HasReachedDestination);
    }

    [Fact]
    public void Agents_that_meet_head_on_give_way_and_both_arrive()
    {
        var (one, other) = (AddAgent(At(-3, 0)), AddAgent(At(3, 0)));
        (one.Destination, other.Destination) = (At(3, 0), At(-3, 0));

        var nearest = float.PositiveInfinity;
        // The 6 units take 2 seconds at full speed, which leaves half a second for giving way.
        for (var time = 0f; time < 2.5f; time += Frame)
        {
            Step();
            nearest = Math.Min(nearest, one.Transform.DistanceTo(other.Transform));
        }

        Assert.True(one.HasReachedDestination && other.HasReachedDestination);
        Assert.InRange(nearest, 0.25f, 1);
        AssertNear(Vector3.UnitX, one.Transform.Forward, tolerance: 0.2f);
    }

    [Fact]
    public void Agents_cross_a_cluttered_floor_without_touching_anything()
    {
        for (var i = 0; i < 30; i++)
        {
            // Centres within 7 and half sizes up to 1.5 keep the solids within 8.5, so the rows at
            // 9.3 where agents start and end stay clear.
            AddSolid(Area.Around(new Vector2(Rng.Range(-7f, 7), Rng.Range(-7f, 7)), new Vector2(Rng.Range(0.1f, 3), Rng.Range(0.1f, 3))));
        }

        for (var i = 0; i < 40; i++)
        {
            Walk(AddAgent(At(Rng.Range(-9f, 9), -9.3f)), At(Rng.Range(-9f, 9), 9.3f));
        }
    }

    [Fact]
    public void A_model_steps_down_to_the_street_while_its_root_stays_level()
    {
        Scene.AddChild("street", Down(0.3f)).Add(new Ground { Size = new Vector2(20) });
        Scene.AddChild("floor").Add(new Ground { Size = new Vector2(2) });
        var agent = AddAgent(default);
        var model = agent.SceneObject.AddChild("model").Add(new GroundFollower());

        // The small floor ends at x = 1, so the last 3 units lead over the street, 0.3 lower.
        Walk(agent, At(4, 0));

        Assert.Equal(At(4, 0), agent.Transform.Position);
        AssertNear(new Vector3(4, -0.3f, 0), model.Transform.Position);
    }

    private static NavAgent AddAgent(Vector3 at) => Scene.AddChild("agent", at).Add(new NavAgent { MaxSpeed = 3 });

    /// <summary>Plays until the agent arrives, which it must do without touching a solid, and returns the length of its way.</summary>
    private static float Walk(NavAgent agent, Vector3? destination = null)
    {
        // Without a point the agent keeps the destination that it is already walking to.
        if (destination is { } point)
        {
            agent.Destination = point;
        }

        var walked = 0f;
        // A newly assigned destination must have cleared HasReachedDestination, or the loop would
        // end at once and return 0. The deadline is 20 seconds of game time, so an agent that is
        // stuck fails the test and does not hang it.
        for (var deadline = Time.Now + 20; !agent.HasReachedDestination;)
        {
            var before = agent.Transform.Position;
            Step();
            walked += Vector3.Distance(before, agent.Transform.Position);
            Assert.False(World.Physics.IsBlocked(agent.Transform.Position.OnFloor(), radius: 0.15f));
            Assert.True(Time.Now < deadline, "The agent never arrived.");
        }

        return walked;
    }
}
