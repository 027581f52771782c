/*
 * Checks how solids stop a body, let it slide and push it out, and how a downward ray finds the
 * ground. The constructor puts a colliding player at the origin. Tests either move it with
 * MovePosition, which takes effect without a step, or place solids on top of it and let the world
 * run.
 */
namespace SweetShift.Tests.Engine.Physics;

public class SolidTests : Stage
{
    private readonly Body _player;

    public SolidTests() => _player = Scene.AddChild("player").Add(new Body { Tag = eTags.Player, Collides = true });

    private Vector3 Position => _player.Transform.Position;

    [Fact]
    public void No_speed_carries_a_body_through_a_thin_wall_or_a_corner()
    {
        AddSolid(new Area(-5, 1, 5, 1.05f));
        AddSolid(new Area(2, -5, 2.05f, 5));

        // One move of 50 along each axis is a thousand times the walls' thickness of 0.05, so
        // checking only the end point would miss both walls.
        _player.MovePosition(new Vector3(50, 0, 50));

        AssertNear(new Vector3(2 - _player.Radius, 0, 1 - _player.Radius), Position);
    }

    [Fact]
    public void A_body_slides_along_a_wall_without_catching_on_its_joints()
    {
        AddSolid(new Area(1, 0.3f, 9, 1));
        AddSolid(new Area(-1, 0.3f, 1, 1));

        // Each move presses 0.1 into the wall and goes 0.01 along it. After 200 moves the body
        // must be 2 to the right, having passed the joint at x = 1.
        for (var i = 0; i < 200; i++)
        {
            _player.MovePosition(Position + new Vector3(0.01f, 0, 0.1f));
        }

        AssertNear(Directions.Right(2), Position);
    }

    /// <summary>
    /// The second solid covers the body and ends at the wall. The shortest way out leads through
    /// the wall, so the body has to leave by a side or the back, at least halfWidth from the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0.31f, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(0.45f, 3)]
    [InlineData(0.6f, 2)]
    public void A_solid_that_appears_on_a_body_eases_it_out_on_its_own_side_of_a_wall(float wall, float halfWidth)
    {
        AddSolid(new Area(-9, wall, 9, wall + 0.1f));
        AddSolid(new Area(-halfWidth, -3, halfWidth, wall));

        Play(1);

        Assert.False(World.Physics.IsBlocked(Position.OnFloor(), _player.Radius));
        Assert.True(Position.Z < wall);
    }

    [Fact]
    public void A_body_escapes_from_a_table_that_appears_with_seats_all_round()
    {
        AddSolid(new Area(-1, -1, 1, 1));
        // The seats fill the strip from 1 to 1.4 on all four sides, so leaving the table alone
        // would put the body inside a seat.
        foreach (var side in (float[])[-1.2f, 1.2f])
        {
            AddSolid(Area.Around(new Vector2(side, 0), new Vector2(0.4f, 2.8f)));
            AddSolid(Area.Around(new Vector2(0, side), new Vector2(2.8f, 0.4f)));
        }

        Play(1);

        Assert.False(World.Physics.IsBlocked(Position.OnFloor(), _player.Radius));
    }

    /// <summary>
    /// Rays start at height 1. At x = 0 the floor comes first unless the layers leave it out; x = 3
    /// is past the floor's edge at 1. A range of 1.2 ends at -0.2, above the street at -0.5, and x
    /// = 9 is beyond all ground. The roof is above the start and is not found.
    /// </summary>
    [Theory]
    [InlineData(0, 5, Ground.AllLayers, 0f)]
    [InlineData(3, 5, Ground.AllLayers, -0.5f)]
    [InlineData(0, 5, 2, -0.5f)]
    [InlineData(3, 1.2f, Ground.AllLayers, null)]
    [InlineData(9, 5, Ground.AllLayers, null)]
    public void A_ray_finds_the_first_ground_below_it_in_range_and_on_its_layers(float x, float range, int layers, float? height)
    {
        Scene.AddChild("floor").Add(new Ground { Size = new Vector2(2) });
        Scene.AddChild("street", Directions.Down(0.5f)).Add(new Ground { Size = new Vector2(10), Layer = 2 });
        Scene.AddChild("roof", Directions.Up(3)).Add(new Ground { Size = new Vector2(10) });

        Assert.Equal(height, World.Physics.RaycastDown(new Vector3(x, 1, 0), range, layers));
    }
}
